/*
 * Drives the power bar with a simulated pointer and reads its value, its hint and the state of the
 * round. Hold control is what a RoundTable starts with; tap control is switched on through
 * KesmoBridge before the level is entered, which is why those tests build the table and call Enter
 * themselves.
 */
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class PowerBarTests
{
    [Fact]
    public void The_bar_sweeps_up_and_down_while_held_and_a_press_that_slides_off_launches_nothing()
    {
        using var table = RoundTable.OnLevel();
        (HeadlessGame game, Recycled_PowerBar bar) = (table.Game, table.Hud.PBar);
        game.Run(0.3f);
        Assert.Equal((0, "Tap and hold"), (bar.Value, table.TextOf("Hint")));

        game.Press(game.Find("PowerBar"));
        game.Run(0.5f);
        // These values fit a steady sweep of about 1.8 a second: 0.5 seconds give 0.9, and 0.9
        // seconds give 1.62, which folds back from the top to 0.38.
        Assert.Equal(0.9f, bar.Value, 0.04f);
        game.Run(0.4f);
        Assert.Equal(0.4f, bar.Value, 0.04f);
        game.MovePointer(game.App.Screen.Size / 2);
        game.Release();
        game.Run(0.2f);

        Assert.Equal((0, GAMESTATE.PREGAME_READY), (bar.Value, table.Round.State));
    }

    [Fact]
    public void With_the_tap_control_the_bar_runs_by_itself_and_one_tap_launches()
    {
        using var table = new RoundTable();
        KesmoBridge.Instance.Control = 1;
        HeadlessGame game = table.Enter().Game;

        game.Press(game.Find("PowerBar"));
        game.MovePointer(game.App.Screen.Size / 2);
        // The pointer has left the bar before the release, so this press must not count as the tap
        // that launches.
        game.Release();
        game.RunUntil(() => table.Hud.PBar.Value == 1, limitSeconds: 2);
        Assert.Equal(("Tap to play", GAMESTATE.PREGAME_READY), (table.TextOf("Hint"), table.Round.State));
        game.Click("PowerBar");

        Assert.Equal((GAMESTATE.SIMULATING, false), (table.Round.State, table.Shows("PowerBar")));
    }

    [Fact]
    public void A_running_bar_goes_on_from_where_a_pause_stopped_it()
    {
        using var table = new RoundTable();
        KesmoBridge.Instance.Control = 1;
        Recycled_PowerBar bar = table.Enter().Hud.PBar;
        table.Game.RunUntil(() => bar.Value > 0.5f);
        float value = bar.Value;

        table.Round.PauseGame();
        table.Game.Run(0.3f);
        table.Round.ResumeGame();

        // Compared exactly, with no step after resuming, so that any movement during the 0.3
        // seconds of pause shows.
        Assert.Equal(value, bar.Value);
    }

    [Fact]
    public void The_fill_at_the_release_is_the_power_of_the_launch()
    {
        using var table = RoundTable.OnLevel();
        // The launch power is read from the vehicle, so there has to be one; without it the
        // fallback of 0 fails the comparison.
        table.Round.CreateVehicle(1);

        table.Game.Launch(0.6f);

        Assert.Equal(0.6f, table.Round.CurrentVehicle?.LaunchPower ?? 0, 0.02f);
    }
}
