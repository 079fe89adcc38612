/*
 * Drives the launch power bar through a running game, by pointer presses and by passing time, and
 * reads its value and the round's state. The hold control is tested on a ready level. For the tap
 * control, Control is set to 1 before the level is entered.
 */
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Gameplay.Hud;

public sealed class PowerBarTests
{
    [Fact]
    public void The_bar_sweeps_up_and_down_while_held_and_a_press_that_slides_off_launches_nothing()
    {
        using var game = RoundGame.OnLevel();
        Recycled_PowerBar bar = game.Hud.PBar;
        game.Run(0.3f);
        Assert.Equal((0, "Tap and hold"), (bar.Value, game.TextOf("Hint")));

        // The sweep fits one speed both ways: 0.9 in half a second is 1.8 a second, so the bar
        // turns at 1 after about 0.56 seconds and is down to about 0.38 after 0.9.
        game.Press(game.Find("PowerBar"));
        game.Run(0.5f);
        Assert.Equal(0.9f, bar.Value, 0.04f);
        game.Run(0.4f);
        Assert.Equal(0.4f, bar.Value, 0.04f);
        game.MovePointer(game.App.Screen.Size / 2);
        game.Release();
        game.Run(0.2f);

        Assert.Equal((0, GAMESTATE.PREGAME_READY), (bar.Value, game.Round.State));
    }

    [Fact]
    public void With_the_tap_control_the_bar_runs_by_itself_and_one_tap_launches()
    {
        using var game = new RoundGame();
        KesmoBridge.Instance.Control = 1;
        game.EnterFlatLevel();

        // A press that slides off must neither launch nor stop the bar, which then still has to
        // reach its top.
        game.Press(game.Find("PowerBar"));
        game.MovePointer(game.App.Screen.Size / 2);
        game.Release();
        game.RunUntil(() => game.Hud.PBar.Value == 1, limitSeconds: 2);
        Assert.Equal(("Tap to play", GAMESTATE.PREGAME_READY), (game.TextOf("Hint"), game.Round.State));
        game.Click("PowerBar");

        Assert.Equal((GAMESTATE.SIMULATING, false), (game.Round.State, game.Shows("PowerBar")));
    }

    [Fact]
    public void A_running_bar_goes_on_from_where_a_pause_stopped_it()
    {
        using var game = new RoundGame();
        KesmoBridge.Instance.Control = 1;
        Recycled_PowerBar bar = game.EnterFlatLevel().Hud.PBar;
        game.RunUntil(() => bar.Value > 0.5f);
        float value = bar.Value;

        game.Round.PauseGame();
        game.Run(0.3f);
        game.Round.ResumeGame();

        // No frame runs after the resume, so the value has to match exactly.
        Assert.Equal(value, bar.Value);
    }

    [Fact]
    public void The_fill_at_the_release_is_the_power_of_the_launch()
    {
        using var game = RoundGame.OnLevel();
        game.Round.CreateVehicle(1);

        game.Launch(0.6f);

        Assert.Equal(0.6f, game.Round.CurrentVehicle?.LaunchPower ?? 0, 0.02f);
    }
}
