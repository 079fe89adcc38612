/*
 * Presses Escape in the menu, a round, a match, the editor and the tutorial, and checks that one
 * press takes one step back. Most tests open something, call the Escape helper, which types the
 * key and lets the game settle, and then look at the stack of screens, the round's state or the
 * current scene. The widest test walks through the controls of the menu and what they open, using
 * Reachable to find the buttons that can be clicked and EscapeUntil to get back out.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Tutorials;
using Tumblebones.Game.Services;
using Tumblebones.Tests.Game.Editor;
using Tumblebones.Tests.Game.Front;

namespace Tumblebones.Tests.Game.Core.Screens;

public sealed class BackKeyTests
{
    /// <summary>
    /// Four presses, four outcomes: the field loses the focus and the card stays, the card closes,
    /// the screen beneath it closes, and with nothing left open the menu stays as it is.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_text_field_then_closes_the_top_pop_up_then_the_screen_and_on_the_bare_menu_does_nothing()
    {
        using var game = new MenuGame();
        game.Tap("Editor", "New level");

        Escape(game);
        Assert.True(game.Shows("Create"));
        Escape(game);
        Assert.False(game.Shows("Create"));
        Assert.Equal(1, UISceneEvent.Instance.BaseStackCount);

        Escape(game);
        Assert.Equal(0, UISceneEvent.Instance.BaseStackCount);
        Assert.True(game.CanClick(game.Find("PLAY")));

        Escape(game);
        Assert.Equal((0, SceneNames.Menu), (UISceneEvent.Instance.BaseStackCount, game.App.Scenes.Current));
        Assert.True(game.CanClick(game.Find("PLAY")));
    }

    [Fact]
    public void Escapes_pressed_faster_than_a_card_closes_each_close_one()
    {
        using var game = new MenuGame();
        game.Tap("Editor", "New level");
        // This first press just leaves the text field, so the two quick ones below are meant for
        // the card and for the screen under it.
        Escape(game);

        game.Type(Key.Escape);
        // After 0.1 seconds the card may still be closing. The second press must then go to the
        // screen, not be lost on the card.
        game.Run(0.1f);
        game.Type(Key.Escape);
        game.Settle();
        Assert.Equal(0, UISceneEvent.Instance.BaseStackCount);

        // One too many is dropped, and not kept for the next card.
        game.Type(Key.Escape);
        game.Settle();
        game.Tap("Editor");
        game.Settle();
        Assert.Equal(1, UISceneEvent.Instance.BaseStackCount);
    }

    [Fact]
    public void Escape_closes_whatever_a_control_of_the_menu_opens_and_what_a_control_in_that_opens()
    {
        using var game = new MenuGame(levelsFinished: 5);
        // The result is copied to an array because Reachable is evaluated anew on each pass, and
        // would change as soon as a card covers the menu.
        AnimatedButton[] menu = [.. Reachable(game)];

        for (int i = 0; i < menu.Length; i++)
        {
            AnimatedButton control = menu[i];
            game.Tap(control);
            // What can be clicked now and was not part of the menu must belong to what the control
            // opened.
            AnimatedButton[] opened = [.. Reachable(game).Except(menu)];
            foreach (AnimatedButton inner in opened.Where(button => !button.GoesBack))
            {
                // Escaping from the previous inner control may have led right back to the menu, in
                // which case the outer control has to be tapped again.
                if (!game.CanClick(inner))
                    game.Tap(control);
                game.Tap(inner);
                if (game.App.Scenes.Current != SceneNames.Menu)
                {
                    game.Restart();
                    game.Settle();
                    // A restart replaces the buttons, so the old array is useless. The outer loop
                    // goes on by index in the new one, and the remaining inner controls of this
                    // card are not tried.
                    menu = [.. Reachable(game)];
                    break;
                }
                // Either place is a proper return: the card that holds the inner control, or the
                // menu itself.
                EscapeUntil(game, () => opened.All(game.CanClick) || menu.All(game.CanClick));
                Assert.True(opened.All(game.CanClick) || menu.All(game.CanClick), $"What {inner.Owner} opens stays after Escape.");
            }
            EscapeUntil(game, () => menu.All(game.CanClick));
            Assert.True(menu.All(game.CanClick), $"What {control.Owner} opens stays after Escape.");
        }
    }

    [Fact]
    public void In_a_round_escape_pauses_and_resumes_and_on_the_end_card_goes_home()
    {
        using var game = new HeadlessGame();
        GameController round = game.EnterRound();

        Escape(game);
        Assert.Equal(GAMESTATE.PAUSE, round.State);
        Assert.True(game.Shows("PausePanel"));
        Escape(game);
        // Resuming returns to the state before the pause, here PREGAME_READY, as the round has not
        // been launched.
        Assert.Equal((GAMESTATE.PREGAME_READY, false), (round.State, game.Shows("PausePanel")));

        game.FinishRoundWith(3000);
        game.AwaitPayout();
        Escape(game);
        game.AwaitScene(SceneNames.Menu);
    }

    [Fact]
    public void In_a_round_escape_leaves_the_props_as_ready_does_and_does_not_pause()
    {
        using var game = new HeadlessGame();
        GameController round = game.EnterRound();
        game.Click("Props");
        Assert.Equal(GAMESTATE.PREGAME_PROPS, round.State);

        Escape(game);

        // Leaving the props uses up the press, so the pause panel must not open along with it.
        Assert.Equal((GAMESTATE.PREGAME_READY, false, false), (round.State, game.Shows("PropMode"), game.Shows("PausePanel")));
    }

    [Fact]
    public void A_match_is_not_left_by_escape_while_it_runs_but_its_result_is()
    {
        using var game = new HeadlessGame();
        game.EnterMatch();

        Escape(game);
        // The same key that pauses a round does nothing visible here: the match goes on in its own
        // scene until the result is up.
        Assert.Equal(SceneNames.OnlineFake, game.App.Scenes.Current);
        game.FinishMatchWith(player: 900, opponent: 100);
        game.AwaitResult();
        game.Run(1);
        Escape(game);
        game.AwaitScene(SceneNames.Menu);
    }

    [Fact]
    public void Escape_closes_the_card_above_a_screen_and_not_the_screen()
    {
        using var game = new HeadlessGame();
        GameController round = game.EnterRound();
        game.AllowInterstitials();
        Escape(game);
        KesmoBridge.Instance.ShowInterstitial(() => { });
        Assert.True(game.IsAdShowing);

        Escape(game);
        Assert.False(game.IsAdShowing);
        // The round is still paused, so the press reached the ad and not the pause panel behind
        // it, which would have resumed the round.
        Assert.Equal(GAMESTATE.PAUSE, round.State);
    }

    [Fact]
    public void The_escape_that_leaves_the_end_card_for_a_card_does_not_close_that_card_too()
    {
        using var game = new HeadlessGame();
        game.EnterRound();
        game.FinishRoundWith(3000);
        game.AwaitPayout();
        // A card that has been up before takes its turn in the frame in which it opens again.
        KesmoBridge.Instance.ShowRewarded(() => { });
        game.CloseAd();
        game.AllowInterstitials();

        Escape(game);
        // One press leads from the end card to the ad. If the ad reacted to that same press, it
        // would be gone already.
        Assert.True(game.IsAdShowing);
        Escape(game);
        Assert.False(game.IsAdShowing);
        // The way home waits for the ad to close and then goes on by itself.
        game.AwaitScene(SceneNames.Menu);
    }

    [Fact]
    public void Escape_on_a_reward_that_may_be_claimed_twice_over_takes_the_double_claim()
    {
        using HeadlessGame game = RegularPlayer.Arrive();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Click("Bonus");
        game.Run(0.5f);

        Escape(game);
        // The 200 coins show that the doubled amount was paid, so Escape did more than close the
        // card.
        Assert.Equal((200, false), (RegularPlayer.Gains.Coins, game.Shows("Claim x2")));
    }

    [Fact]
    public void In_the_editor_escape_opens_the_options_and_closes_them_again()
    {
        using var game = new HeadlessGame();
        game.Edit(EditorDriver.SavedLevel("Escape"));

        Escape(game);
        Assert.True(game.CanClick(game.Find("Resume")));
        Escape(game);
        Assert.False(game.Shows("Resume"));
        Assert.Equal(SceneNames.Editor, game.App.Scenes.Current);
    }

    [Fact]
    public void Escape_skips_no_lesson_of_the_tutorial()
    {
        using var game = HeadlessGame.FreshInstall();
        List<string> lessons = [];

        // The callback runs for each target the tutorial points at, before the novice follows it.
        // Escape must leave the target, the scene and the pause panel unchanged.
        new Novice(game).FinishTutorial(target =>
        {
            // A lesson that asks for the way back itself is taken by Escape as by a click.
            if (target.Get<AnimatedButton>() is { GoesBack: true })
                return;
            lessons.Add(target.Name);
            string scene = game.App.Scenes.Current;
            Escape(game);
            Assert.Equal((target, scene, false), (Tutorial.Instance.Target, game.App.Scenes.Current, game.Shows("PausePanel")));
        });

        // Comparing the names makes sure that the callback really ran for these lessons; without
        // it, a tutorial that called it for none would pass.
        Assert.Equal(["PLAY", "PowerBar", "Missile", "Vehicle"], lessons);
    }

    private static IEnumerable<AnimatedButton> Reachable(HeadlessHost game) =>
        game.App.Scenes.FindAll<AnimatedButton>().Where(game.CanClick);

    /// <summary>Presses Escape, once each way back can be reached, until what was opened has closed.</summary>
    private static void EscapeUntil(HeadlessHost game, Func<bool> closed)
    {
        // Checks before each press, so nothing is typed when the goal is already met. After three
        // presses it gives up without failing, and the caller's assertion reports what is still
        // open.
        for (int escapes = 0; escapes < 3 && !closed(); escapes++)
        {
            // A spin of the wheel, for one, hides the way back until it stops.
            for (int waited = 0; waited < 20 && !Reachable(game).Any(button => button.GoesBack); waited++)
                game.Run(1);
            Escape(game);
        }
    }

    private static void Escape(HeadlessHost game)
    {
        // Settling lets the closing movement finish, so the caller sees the outcome. The test of
        // quick presses types the key itself to avoid this wait.
        game.Type(Key.Escape);
        game.Settle();
    }
}
