/*
 * Tests pausing, resuming and leaving a round, along with the slow motion that changes the same
 * time scale. Pausing sets the scale to 0, and resuming has to bring back the state and the speed
 * of before, whatever happened in between. The tests therefore put a pause next to other events:
 * the end of the countdown, a breaking bone, a scene change, the end screen or prop mode. Passing
 * time is simulated by running frames, so the countdown and the slow motion can be checked to a
 * fraction of a second.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Speed;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class PauseTests
{
    [Fact]
    public void A_pause_freezes_the_doll_and_the_countdown_and_a_second_pause_changes_nothing()
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        game.Launch(0.1f);
        game.RunUntil(() => round.LbCount.Text == "2");

        game.Click("Pause");
        Vector2 position = game.Doll.Hip.Transform.Position;
        // The second pause comes when the state is already PAUSE. If it were remembered as the
        // state to go back to, resuming would not lead to SIMULATING.
        round.PauseGame();
        game.Run(5);
        Assert.Equal((GAMESTATE.PAUSE, "2", position), (round.State, round.LbCount.Text, game.Doll.Hip.Transform.Position));

        game.Click("RESUME");
        // The count has only just changed to 2, so 1.2 seconds take it on by one step and not by
        // two.
        game.Run(1.2f);
        Assert.Equal((GAMESTATE.SIMULATING, "1", false), (round.State, round.LbCount.Text, game.Shows("PausePanel")));
    }

    [Fact]
    public void A_pause_in_the_last_frame_of_the_countdown_does_not_keep_the_round_from_ending()
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        game.Launch(0.1f);
        game.RunUntil(() => round.LbCount.Text == "1");
        // Leaves about a tenth of a second of the countdown, which the long step below uses up.
        game.Run(0.9f);
        game.Press(game.Find("Pause"));

        // The release is fed in directly and followed by a single step of 0.1 seconds, so that the
        // click on the pause button and the end of the countdown fall into the same frame.
        game.App.Input.Feed.MouseButton(isDown: false);
        game.App.Step(0.1f);
        Assert.Equal(GAMESTATE.PAUSE, round.State);
        game.Click("RESUME");
        game.Step(2);

        Assert.Equal(GAMESTATE.POSTGAME, round.State);
    }

    [Fact]
    public void A_slow_motion_that_begins_behind_the_loader_does_not_follow_the_player_home()
    {
        using var game = RoundGame.OnLevel();
        game.Launch();
        game.Click("Pause");
        game.Click("HOME");

        // The menu is already being loaded at this point, so the slow motion starts in a round
        // that is about to go away.
        game.Find<GameTimeManager>().SlowTime(0.5f);
        game.AwaitScene(SceneNames.Menu);

        Assert.Equal(1, game.App.Time.Scale);
    }

    [Fact]
    public void Resuming_keeps_the_chosen_kit_and_does_not_take_a_second_one()
    {
        using var game = new RoundGame();
        game.Save.GainKit("KIT1", 3);
        game.EnterFlatLevel();
        game.Click(game.Round.KitItems[0]);

        game.Click("Pause");
        game.Click("RESUME");
        game.Launch();
        game.Click("Pause");
        game.Click("RESUME");

        // One of the three kits is used up by the choice. Two pauses, before and after the launch,
        // must not take another.
        Assert.Equal((2, true), (game.Save.KitAmount("KIT1"), game.Shows("UseKit")));
    }

    [Fact]
    public void Resuming_on_the_end_screen_does_not_pay_or_count_again()
    {
        using var game = RoundGame.OnLevel();
        int coins = game.Save.Coin;
        game.FinishRoundWith(3000);
        game.AwaitPayout();

        // The round is already over, so resuming must return to the end screen without running the
        // end of the round again.
        game.Round.PauseGame();
        game.Click("RESUME");
        game.Run(3);

        Assert.Equal((coins + 105, RoundGame.FinishedBefore + 1), (game.Save.Coin, game.Save.LevelFinishCount));
    }

    [Fact]
    public void Restarting_from_a_pause_in_prop_mode_leaves_both()
    {
        using var game = RoundGame.OnLevel(slots: new Vector2(60, 0));
        game.Click("Props");

        game.Click("Pause");
        // The flat level is not a custom one, so its pause offers no way to the editor.
        Assert.False(game.Shows("EDITOR"));
        game.Click("RESTART");
        game.Launch();

        Assert.Equal(GAMESTATE.SIMULATING, game.Round.State);
        Assert.False(game.Round.ICamera.PropsView || game.Shows("Slot"));
    }

    [Fact]
    public void A_custom_level_starts_below_its_zone_and_its_pause_leads_back_to_the_editor()
    {
        using var game = RoundGame.OnCustomLevel();
        // The doll starts 12.5 units below the zone's height of -380.
        Assert.Equal(new Vector2(30, -392.5f), game.Doll.Transform.Position);
        Assert.False(game.Shows("Levels") || game.Shows("Props"));
        game.Launch();
        Assert.Contains("play_editor(value=Mine)", game.Events);

        game.Click("Pause");
        Assert.False(game.Shows("RESTART"));
        game.Click("EDITOR");
        game.AwaitScene(SceneNames.Editor);

        Assert.Equal(("Mine", 1), (LoadUIAsync.Instance.MapName, game.App.Time.Scale));
    }

    [Fact]
    public void The_pause_leads_home_and_the_map_button_to_the_level_list()
    {
        using var game = RoundGame.OnLevel();
        game.Click("Levels");
        Assert.True(GameFlowData.Instance.LoadLevelsList);
        game.AwaitScene(SceneNames.Menu);

        // The flag for the level list is still set from the first half, so the check below also
        // shows that going home clears it.
        game.EnterFlatLevel().Click("Pause");
        game.Click("HOME");
        game.AwaitScene(SceneNames.Menu);

        Assert.Equal((false, 1), (GameFlowData.Instance.LoadLevelsList, game.App.Time.Scale));
        Assert.Null(RoundController.Current);
    }

    [Fact]
    public void Slow_motion_lasts_from_the_latest_call_and_lowers_the_pitch_only_in_flight()
    {
        using var game = RoundGame.OnLevel();
        (GameController round, GameTime time) = (game.Round, game.App.Time);
        List<float> pitches = [];
        round.TimeManager.OnGameTimeChange += pitches.Add;
        round.SlowTime(0.1f);
        game.Run(0.3f);
        // The ground ends at 2000, so the doll falls freely and no impact can start a slow motion
        // of its own.
        game.Doll.At(5000, 0);
        game.Launch();

        round.SlowTime(0.5f);
        game.Run(0.6f);
        round.SlowTime(0.5f);
        // By now 1.55 seconds have passed since the first call but only 0.95 since the second.
        // Time is still slow, and returns to normal within the next 0.1 seconds, so the second
        // call has begun the span anew.
        game.Run(0.95f);
        Assert.Equal((0.5f, 1f / 120, 0.75f), (time.Scale, time.FixedStep, game.Doll.OuchAudio.Pitch));
        game.Run(0.1f);

        Assert.Equal((1, 1f / 60), (time.Scale, time.FixedStep));
        // Each of the two calls in flight reports 0.75 and the end reports 1. The call before the
        // launch leaves no entry.
        Assert.Equal([0.75f, 0.75f, 1], pitches);
    }

    [Fact]
    public void A_bone_that_breaks_in_the_frame_of_the_pause_does_not_start_time_again()
    {
        using var game = RoundGame.OnLevel();
        game.Launch();

        game.Round.PauseGame();
        // A break may change the time scale, which must stay at 0 during the pause. The break
        // itself still counts, as BreakHead shows after resuming.
        game.Doll.Hip.Damage(1000, Vector2.Zero);
        Assert.Equal(0, game.App.Time.Scale);
        game.Round.ResumeGame();

        Assert.Equal((1, true), (game.App.Time.Scale, game.Round.BreakHead));
    }

    [Fact]
    public void The_slowing_trigger_works_once_for_forty_real_seconds()
    {
        using var game = RoundGame.OnLevel();
        GameTime time = game.App.Time;
        // The ball falls from 10 towards the trigger at 5 and touches it at a height of 9, where
        // the distance equals the radii of 3 and 1.
        game.Spawn(new SlowTimeOnHit().With(new CircleCollider { Radius = 3, IsTrigger = true }).At(200, 5));
        Body ball = game.Spawn(new Body().With(new CircleCollider { Radius = 1 }).At(200, 10));

        game.RunUntil(() => time.Scale < 1);
        Assert.Equal((0.1f, 0.002f), (time.Scale, time.FixedStep));
        game.Skip(TimeSpan.FromSeconds(40));
        // Drops the ball through the trigger a second time. The normal scale afterwards shows both
        // that the first slowing has ended and that the trigger does not start another.
        ball.At(200, 10);
        game.Run(1);

        Assert.Equal((1, 0.02f), (time.Scale, time.FixedStep));
    }
}
