/*
 * Plays the tutorial in a headless game, with a Novice making the moves the hand asks for. A
 * callback gets each target in turn, so a test can check the screen while the lesson is up, or
 * gather the names to see which lessons were given and in what order. Stored preferences set
 * before the start put the player further on, and restarts or scene changes in the middle show
 * what the save remembers.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Progression.Tutorials;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Tests.Game.Progression.Tutorials;

public sealed class TutorialTests
{
    /// <summary>
    /// The targets a new player is led to, in order. The first is also the name of the menu's play
    /// button, and the length bounds the moves in AwaitFirstPrize.
    /// </summary>
    private static readonly string[] Lessons = ["PLAY", "PowerBar", "Home", "Missile", "Vehicle"];

    /// <summary>
    /// Looked up on each use, as is Tutorial below, because tests restart the game midway and a
    /// stored reference could belong to the run before.
    /// </summary>
    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static Tutorial Tutorial => Tutorial.Instance;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1100)]
    public void A_new_player_gets_through_both_scripts_by_pointer_alone(float width, float height)
    {
        using var game = HeadlessGame.FreshInstall(new() { ScreenSize = new(width, height) });
        List<string> pointedAt = [];

        new Novice(game).FinishTutorial(target =>
        {
            pointedAt.Add(target.Name);
            var screen = new Rect(Vector2.Zero, game.App.Screen.Size);
            Rect hand = Tutorial.Indicator.WorldRect;
            // The rectangle's two opposite corners are enough to show that the whole hand is on
            // the screen.
            Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max));
            // The hand may stand a little off its target: one 90 pixels high passes with a gap of
            // up to 30.
            Assert.True(hand.Inflated(hand.Height / 3).Overlaps(target.Transform.WorldRect));
            // This also passes when no button can be clicked, so a target that is no
            // AnimatedButton only demands that the others are blocked.
            Assert.All(game.App.Scenes.FindAll<AnimatedButton>().Where(game.CanClick),
                button => Assert.Same(target, button.Owner));

            // The hint hides no button nor its caption, and the hand none but the one it points at; over the power bar,
            // none of the cells that fill either.
            Rect? card = Tutorial.Hint.IsActive ? Tutorial.Hint.Transform.Parent?.WorldRect : null;
            Rect seenHand = Sight.Seen(Tutorial.Indicator.Owner);
            foreach (AnimatedButton button in game.App.Scenes.FindAll<AnimatedButton>())
            {
                Rect seen = Sight.Seen(button);
                // Without a hint the card is null, the comparison gives null, and the fallback to
                // false lets the check pass.
                Assert.False(card?.Overlaps(seen) ?? false, $"The hint over {target.Name} hides {button.Owner.Name}");
                Assert.False(button.Owner != target && seenHand.Overlaps(seen), $"The hand on {target.Name} covers {button.Owner.Name}");
            }
            // The loop above looks at buttons only, so the cells of the bar need a check of their
            // own.
            if (target.Name == "PowerBar")
                Assert.False(seenHand.Overlaps(IngameUIController.Instance!.PBar.Filler.Transform.WorldRect), "The hand hides the bar's cells");
        });

        // Compares order and number too, so a lesson given twice or out of turn fails here.
        Assert.Equal(Lessons, pointedAt);
        Assert.Equal(
            ["tut_1_start", "tut_1_com", "tut_2_prize", "tut_2_start", "tut_2_com", "tut_3_prize", "tut_3_start", "tut_3_com"],
            game.Analytics.EventNames.Where(name => name.StartsWith("tut_", StringComparison.Ordinal)));
        // KIT2 ends one below the other two, after the missile lesson has been played through.
        Assert.Equal((2, 1, 2), (Save.KitAmount("KIT1"), Save.KitAmount("KIT2"), Save.KitAmount("KIT3")));
        // Inactive buttons are included, so that a Canvas left behind on a hidden one is found as
        // well.
        Assert.All(game.App.Scenes.FindAll<AnimatedButton>(includeInactive: true), button => Assert.Null(button.Get<Canvas>()));

        // The ticket runs, and outlasts a restart; the tutorial does not come back.
        game.Restart();
        game.EnterRound();
        game.Run(1);
        Assert.Equal((true, false), (Save.IsUsingTicket, Tutorial.IsActive));
    }

    /// <summary>
    /// Only the second and third sizes are wider than high, and so only they reach the check for a
    /// wide window below.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1100)]
    public void The_hint_keeps_by_the_hand_and_clear_of_the_score_the_best_the_tips_the_waiting_ride_and_the_challenge_tab(
        float width, float height)
    {
        using var game = HeadlessGame.FreshInstall(new() { ScreenSize = new(width, height) });
        List<string> besideTab = [];

        // The second level has a challenge, whose tab slides in over the screen's side as the round begins.
        new Novice(game) { Level = 1 }.FinishTutorial(target =>
        {
            if (!Tutorial.Hint.IsActive)
                return;
            // The hint's parent is measured, since the card around the text covers more than the
            // text does.
            Rect card = Tutorial.Hint.Transform.Parent!.WorldRect;
            foreach (SceneObject scoreboard in game.FindAll("Scoreboard"))
                Assert.False(card.Overlaps(Sight.Seen(scoreboard)), $"The hint over {target.Name} hides the score or the best");
            foreach (TipBanner tips in game.App.Scenes.FindAll<TipBanner>())
                Assert.False(card.Overlaps(Sight.Seen(tips.Owner)), $"The hint over {target.Name} runs under the tips");
            // Checked only while the doll still waits for its launch. The pattern also skips the
            // menu, where there may be no controller or doll.
            if (GameController.Instance is { State: GAMESTATE.PREGAME_READY, CurrentDoll: { } doll })
            {
                Camera camera = game.Find<Camera>();
                // The doll's bounds are in world units and the card's in pixels, so the camera
                // converts them before the two are compared.
                Rect rider = camera.ToScreen(Sight.BodyOf(doll));
                Assert.False(card.Overlaps(rider), $"The hint over {target.Name} hides the rider");
            }
            if (target.Name == "Missile")
            {
                // Beside the hand that points at the kit from the side, not across the screen from it.
                Rect hand = Tutorial.IndicatorReach;
                // The gap between two rectangles, axis by axis: a card from x 300 to 500 and a
                // hand from 100 to 250 give max(50, -400) = 50, while an overlap gives negative
                // numbers that the clamp turns into 0.
                Vector2 apart = Vector2.Max(Vector2.Max(card.Min - hand.Max, hand.Min - card.Max), Vector2.Zero);
                Assert.True(apart.Length() < card.Height, $"The hint over the missile is {apart.Length()} pixels from the hand");
            }
            if (target.Name == "PowerBar" && width > height)
            {
                // In a wide window the bar leaves room at its far end, where the hint belongs rather than mid-screen.
                Rect bar = Sight.Seen(target);
                // The same gap as for the missile, but with half the allowance: a card 120 pixels
                // high must be less than 60 from the bar.
                Vector2 apart = Vector2.Max(Vector2.Max(card.Min - bar.Max, bar.Min - card.Max), Vector2.Zero);
                Assert.True(apart.Length() < card.Height / 2, $"The hint over the bar is {apart} pixels from it");
            }
            foreach (PanelMission tab in game.App.Scenes.FindAll<PanelMission>().Where(tab => tab.IsActive))
            {
                besideTab.Add(target.Name);
                Assert.False(card.Overlaps(Sight.Seen(tab.Popup)), $"The hint over {target.Name} hides the challenge tab");
            }
        });

        // The tab check runs only while a tab is up, so without this line the test could pass
        // without having compared anything.
        Assert.Contains("Missile", besideTab);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("menu")]
    [InlineData("level list")]
    public void Closing_the_game_or_leaving_the_round_at_any_move_lets_the_player_go_on(string exit)
    {
        int moves;
        // An undisturbed run counts the moves there are to interrupt.
        using (var straight = HeadlessGame.FreshInstall())
            moves = new Novice(straight) { IsHasty = true }.FinishTutorial();

        // One new game for each point of interruption: if the whole takes five moves, four games
        // break off after 1, 2, 3 and 4. Breaking off after the last would leave nothing to go on
        // with.
        for (int interrupted = 1; interrupted < moves; interrupted++)
        {
            using var game = HeadlessGame.FreshInstall();
            var player = new Novice(game) { IsHasty = true };
            for (int move = 0; move < interrupted; move++)
                player.Move();
            game.Run(0.1f);

            if (exit == "close")
            {
                game.Restart();
            }
            else
            {
                // The move just made may have begun loading a scene, so the way out waits for that
                // to end.
                game.RunUntil(() => !LoadUIAsync.Instance.IsLoading);
                // Set before the menu is loaded, this flag is all that tells the two ways out
                // apart.
                GameFlowData.Instance.LoadLevelsList = exit == "level list";
                LoadUIAsync.Instance.LoadMenu();
                game.Run(1);
            }

            player.FinishTutorial();
            Assert.True(Save.IsUsingTicket);
            // An undisturbed new player ends with two of KIT1, so a higher count would mean that a
            // prize was handed out again after the break.
            Assert.InRange(Save.KitAmount("KIT1"), 0, 2);
        }
    }

    [Fact]
    public void The_round_under_a_tutorial_prize_pays_its_coins_once_also_when_the_window_closes_on_the_prize()
    {
        // Measured in the first game and expected of the second, which is a fresh install played
        // with the same moves up to the prize.
        int before, owed;
        using (var claimed = HeadlessGame.FreshInstall())
        {
            AwaitFirstPrize(claimed);
            before = Save.Coin;
            claimed.Click("Claim");
            claimed.AwaitPayout();
            owed = IngameUIController.Instance!.EndgameController.CoinEarnedAmount;
            // With nothing owed, the comparisons below could not tell a paid round from an unpaid
            // one.
            Assert.True(owed > 0);
            Assert.Equal(before + owed, Save.Coin);
        }

        using var closed = HeadlessGame.FreshInstall();
        AwaitFirstPrize(closed);
        // Closes the game where the first one clicked Claim. With 100 coins before and 40 owed,
        // this restart must show 140, and the next one 140 again.
        closed.Restart();
        Assert.Equal(before + owed, Save.Coin);
        closed.Restart();
        Assert.Equal(before + owed, Save.Coin);
    }

    [Theory]
    [InlineData(0, TutorialState.NotComeThrough, "PowerBar Home Missile Vehicle")]
    [InlineData(1, TutorialState.NotComeThrough, "Vehicle")]
    [InlineData(5, TutorialState.NotComeThrough, "Vehicle")]
    [InlineData(2, TutorialState.JustTakeATicket, "Vehicle")]
    public void A_start_straight_into_a_round_and_without_kits_skips_what_cannot_be_shown(
        int finished, TutorialState state, string lessons)
    {
        // The preferences are filled in before the game exists, so that it starts up as if it had
        // saved them itself.
        var options = new HeadlessOptions();
        options.Preferences.SetInt("LevelFinishCount", finished);
        options.Preferences.SetInt("AmountPlay", finished);
        options.Preferences.SetInt("TutorialState", (int)state);
        // Starting in the gameplay scene passes the menu by, which is why no row expects PLAY.
        using var game = HeadlessGame.FreshInstall(options, SceneNames.Gameplay);
        List<string> pointedAt = [];

        new Novice(game) { IsHasty = true }.FinishTutorial(target => pointedAt.Add(target.Name));

        Assert.Equal(lessons.Split(' '), pointedAt);
        bool hasKitLesson = pointedAt.Contains("Missile");
        // Both events or neither: a script that is skipped must not report a start, nor one that
        // has started go without its end.
        Assert.Equal((hasKitLesson, hasKitLesson), (game.Events.Contains("tut_2_start"), game.Events.Contains("tut_2_com")));
    }

    [Fact]
    public void The_shade_swallows_presses_but_passes_them_on_to_the_power_bar()
    {
        using var game = HeadlessGame.FreshInstall(scene: SceneNames.Gameplay);
        // Until there is a target, the press below would not be testing the tutorial's shade.
        game.RunUntil(() => Tutorial.Target is not null);
        Assert.Empty(game.FindAll("Pause"));

        game.Click(game.PointOf(game.Find("Doll")));
        game.Run(0.5f);

        // The press landed on the doll and not on the bar, yet the round is under way, so it must
        // have been passed on.
        Assert.Equal(GAMESTATE.SIMULATING, game.Find<GameController>().State);
        Assert.Null(Tutorial.Target);
    }

    [Fact]
    public void A_new_start_check_stops_the_earlier_runner()
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("LevelFinishCount", 1);
        // Gives the missile lesson a kit to show, as a player with one finished level and no kits
        // gets only the last lesson.
        options.Preferences.SetInt("KIT2", 1);
        using var game = HeadlessGame.FreshInstall(options);
        // Lets the first check get going, so that the second has a runner to stop.
        game.Step(2);
        Tutorial.StartCheck();
        List<string> pointedAt = [];

        new Novice(game) { IsHasty = true }.FinishTutorial(target => pointedAt.Add(target.Name));

        Assert.Equal(["Missile", "Vehicle"], pointedAt);
        // Two runners working side by side would report the same event twice.
        Assert.Distinct(game.Analytics.EventNames.Where(name => name.StartsWith("tut_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hand_and_its_control_follow_the_window()
    {
        using var game = HeadlessGame.FreshInstall();
        game.RunUntil(() => Tutorial.Target is not null);

        // Resized only after the hand has found its target, so its place has to be worked out
        // again.
        game.App.Screen.Size = new(1280, 720);
        game.Step(2);

        SceneObject play = game.Find(Lessons[0]);
        Assert.True(game.CanClick(play));
        // The hand's root must stay within two pixels of the button's top anchor at the new size.
        Assert.True(Vector2.Distance(play.Transform.WorldRect.PointAt(Anchor.Top), Tutorial.IndicatorRoot.Position) < 2);
    }

    [Fact]
    public void Lessons_that_were_finished_on_a_custom_level_are_not_given_again()
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("LevelFinishCount", 1);
        using var game = HeadlessGame.FreshInstall(options);
        game.EnterRound(new CustomLevel("Mine"));
        new Novice(game) { IsHasty = true }.FinishTutorial();

        game.Enter(SceneNames.Menu);
        game.Step();

        // The level count is still 1, so it cannot be what keeps the lessons away. That they were
        // finished has to be remembered by itself.
        Assert.Equal((1, false), (Save.LevelFinishCount, Tutorial.IsActive));
    }

    [Fact]
    public void On_a_custom_level_the_ticket_is_won_once_and_the_next_round_puts_it_to_use()
    {
        // A custom level finishes no level, so that a round after the ticket's, begun from the menu, gave the second
        // lesson and the ticket again, which never ran.
        var options = new HeadlessOptions();
        options.Preferences.SetInt("LevelFinishCount", 1);
        // Two kits, so that one is left after the missile lesson and a wrongly repeated lesson
        // would not be skipped for want of one.
        options.Preferences.SetInt("KIT2", 2);
        using var game = HeadlessGame.FreshInstall(options);
        var mine = new CustomLevel("Mine");
        game.EnterRound(mine);
        var player = new Novice(game) { IsHasty = true };
        List<string> pointedAt = [];
        // Stops when the ticket has been won and the prize window is gone, before any round has
        // used the ticket.
        while (Save.TutorialState != TutorialState.JustTakeATicket || IngameRefs.Instance.Claim.IsActive)
            player.Move(target => pointedAt.Add(target.Name));

        game.Enter(SceneNames.Menu);
        game.EnterRound(mine);
        player.FinishTutorial(target => pointedAt.Add(target.Name));

        // The list runs on through both rounds, so a second missile lesson would show up here.
        Assert.Equal(["Missile", "Vehicle"], pointedAt);
        Assert.Equal(1, game.Events.Count(name => name == "tut_3_prize"));
        Assert.True(Save.IsUsingTicket);
    }

    /// <summary>Plays a new player's first round, until its prize is on the screen.</summary>
    private static void AwaitFirstPrize(HeadlessGame game)
    {
        var player = new Novice(game);
        // The bound keeps a stuck tutorial from looping forever. The pattern also holds while
        // there is no controller, so the moves made in the menu count.
        for (int move = 0; move < Lessons.Length && GameController.Instance is not { IsSimulating: true }; move++)
            player.Move();
        game.RunUntil(() => IngameRefs.Instance.Claim is { IsActive: true, TutorialPrize1.IsActive: true });
        game.Run(0.5f);
    }
}
