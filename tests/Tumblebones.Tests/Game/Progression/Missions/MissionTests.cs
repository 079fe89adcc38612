/*
 * Plays rounds against the mission bar and checks that progress is counted, stored and paid
 * exactly once. Progress is a task type, a stage on that type's ladder and an amount within the
 * stage; passing a stage moves on to the next and sends its prizes flying to the counters. Start
 * builds a game with chosen progress, a round is finished with points of one kind, and the tests
 * then read the save beside the bar. Others cut the show short, let the cycle of four days run
 * out, or measure on several screens whether the bubbles and prizes stay in view.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Missions;
using Table = Tumblebones.Content.Tables.Missions;

namespace Tumblebones.Tests.Game.Progression.Missions;

public sealed class MissionTests
{
    private const string CycleStart = "LastTimeResetMissionProgress";
    private const int Score = (int)eTypeTaskMissionProgress.Score;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static MissionProgress Bar => MissionProgress.Instance;
    /// <summary>
    /// The number of the type serves as the index into the table. That holds only while the ladders
    /// stand in the order of the enum, which the first test checks.
    /// </summary>
    private static IReadOnlyList<DataMission> ScoreStages => Table.Table.Missions[Score].DataMissions;
    /// <summary>
    /// The amount counts within the current stage only. Filling three stages and adding 7 gives
    /// stage 3 with amount 7.
    /// </summary>
    private static (int Type, int Stage, int Amount) Stored =>
        (Save.MissionProgressType, Save.MissionProgressIndex, Save.MissionProgressAmount);

    /// <summary>What the player owns of each kind of reward, beyond what a new player does.</summary>
    private static int[] Gains =>
    [
        Save.Coin - PlayerPersistentData.StartingCoins,
        Save.KitAmount("KIT1"), Save.KitAmount("KIT2"), Save.KitAmount("KIT3"),
    ];

    [Fact]
    public void The_table_has_a_ladder_for_each_task_in_the_order_of_the_types()
    {
        // Other code here finds a ladder by the number of its type, so a ladder out of place would
        // be played under the wrong task.
        Assert.Equal(Enum.GetValues<eTypeTaskMissionProgress>(),
            Table.Table.Missions.Select(mission => mission.ETypeTaskMissionProgress));
        Assert.All(Table.Table.Missions.SelectMany(mission => mission.DataMissions),
            stage => Assert.True(stage is { AmountTask: > 0, BonusMissions.Count: > 0 }));
    }

    /// <summary>
    /// Each row ends a round with 90 points of one kind. Playing counts the round as 1 whatever its
    /// points, flips ignore air points, and a round without an ad adds nothing to watching ads.
    /// </summary>
    [Theory]
    [InlineData(eTypeTaskMissionProgress.PlayGame, SCORE_TYPE.DAMAGE, 1)]
    [InlineData(eTypeTaskMissionProgress.Score, SCORE_TYPE.FLIP, 90)]
    [InlineData(eTypeTaskMissionProgress.BoneBreak, SCORE_TYPE.BONEBREAK, 90)]
    [InlineData(eTypeTaskMissionProgress.OnAir, SCORE_TYPE.AIR, 90)]
    [InlineData(eTypeTaskMissionProgress.FlipScore, SCORE_TYPE.FLIP, 90)]
    [InlineData(eTypeTaskMissionProgress.FlipScore, SCORE_TYPE.AIR, 0)]
    [InlineData(eTypeTaskMissionProgress.VehicleBreak, SCORE_TYPE.VEHICLE, 90)]
    [InlineData(eTypeTaskMissionProgress.WatchAds, SCORE_TYPE.DAMAGE, 0)]
    public void A_round_adds_what_the_task_counts(eTypeTaskMissionProgress task, SCORE_TYPE kind, int added)
    {
        using HeadlessGame game = Start((int)task);
        game.EnterRound();
        Assert.False(Bar.Ui.IsActive);

        game.FinishRoundWith(90, kind);
        game.AwaitPayout();
        game.Run(1);

        Assert.Equal(((int)task, 0, added), Stored);
        Assert.Equal($"{added}/{Bar.Mission.DataMissions[0].AmountTask}", game.TextOf("MissionAmount"));
    }

    [Theory]
    [InlineData(eTypeTaskMissionProgress.PlayGame, 0, 1)]
    [InlineData(eTypeTaskMissionProgress.Score, 2_000, 7_000)]
    public void The_figure_on_the_bar_counts_up_with_its_fill(eTypeTaskMissionProgress task, int done, int added)
    {
        using HeadlessGame game = Start((int)task, amount: done);
        int target = Bar.Mission.DataMissions[0].AmountTask;
        game.EnterRound();
        // The playing task goes up by one for the round itself; for the score task the points are
        // given as flips, which count towards the score.
        game.FinishRoundWith(added, task == eTypeTaskMissionProgress.Score ? SCORE_TYPE.FLIP : SCORE_TYPE.DAMAGE);
        game.AwaitPayout();

        // The bar moves a whole stage in a second; the figure may trail it by a step of its count.
        double slack = 0.5 + target * 0.05;
        // Frames that are off are noted here and judged after the wait, so that a failure shows
        // the whole course of the count.
        var off = new List<string>();
        game.RunUntil(() =>
        {
            double shown = int.Parse(game.TextOf("MissionAmount").Split('/')[0]);
            // The fill is a share of the stage, so multiplying by the target gives the amount it
            // stands for, comparable with the figure.
            double filled = Bar.Progress.FillAmount * target;
            if (Math.Abs(shown - filled) > slack)
                off.Add($"{shown} at {filled:0.0}");
            // Ends when both the fill and the figure have arrived. The sum is capped at the
            // target, as a full bar can show no more, and the small margin allows for rounding in
            // the fill.
            return Bar.Progress.FillAmount * target >= Math.Min(done + added, target) - 1e-3 && shown == Math.Min(done + added, target);
        }, limitSeconds: 3);

        Assert.Empty(off);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_first_round_and_a_custom_level_add_nothing(int finished, bool isCustom)
    {
        using HeadlessGame game = Start(finished: finished);
        _ = isCustom ? game.EnterRound(new CustomLevel("Mine")) : game.EnterRound();

        game.FinishRoundWith(0);
        game.AwaitPayout();

        Assert.Equal((0, 0, 0), Stored);
        Assert.False(Bar.Ui.IsActive);
        game.Enter(SceneNames.Menu);
        // The bar shows in the menu for the player with two finished levels, even after a custom
        // round, but still not for the one whose first round this was.
        Assert.Equal(isCustom, Bar.Ui.IsActive);
    }

    [Theory]
    [InlineData("watch", 0)]
    [InlineData("replay", 0)]
    [InlineData("leave", 0)]
    [InlineData("leave", 1.2f)]
    [InlineData("close", 0)]
    [InlineData("close", 1.2f)]
    [InlineData("new cycle", 1.2f)]
    public void Passed_stages_are_paid_exactly_once_whatever_cuts_the_show_short(string then, float after)
    {
        using HeadlessGame game = Start(Score);
        GameController round = game.EnterRound();
        // Exactly three stages and 7 points over, so that several prizes are due at once and the
        // rest can be checked.
        game.FinishRoundWith(ScoreStages.Take(3).Sum(stage => stage.AmountTask) + 7);
        game.AwaitPayout();
        // The round pays coins of its own. They are kept apart here, because the totals below are
        // those coins plus the prizes of the stages.
        int roundCoins = game.Find<IngameUIController>().EndgameController.CoinEarnedAmount;
        Assert.Equal((Score, 3, 7), Stored);
        Assert.Equal([roundCoins, 0, 0, 0], Gains);
        // Home stays locked while prizes are outstanding, so the show can be cut short only in the
        // ways listed below.
        Assert.False(game.CanClick(game.Find("Home")));

        game.Run(after);
        // With no delay the cut comes before any prize has taken off; after 1.2 seconds it comes
        // while they are in flight.
        Assert.Equal(after > 0, Bar.ItemClones.Count > 0);
        // Only chooses the action, which runs at the call below. "watch" falls to the last arm and
        // lets the show run until Home can be clicked.
        Action cutShort = then switch
        {
            "replay" => round.ResetSimulateNoAds,
            "leave" => round.ToMenu,
            "close" => () => game.Restart(),
            "new cycle" => Bar.ResetMission,
            _ => () => game.RunUntil(() => game.CanClick(game.Find("Home"))),
        };
        cutShort();
        game.Run(5);

        int[] expected = PrizesOf(ScoreStages.Take(3));
        expected[0] += roundCoins;
        Assert.Equal(expected, Gains);
        Assert.Empty(Bar.ItemClones);
        // A second start would pay again if the prizes were still noted as owed in the save.
        game.Restart();
        Assert.Equal(expected, Gains);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("leave")]
    public void A_round_whose_screen_goes_before_its_figures_have_counted_up_still_counts_and_pays_its_stages(string then)
    {
        using HeadlessGame game = Start(Score);
        GameController round = game.EnterRound();
        game.FinishRoundWith(ScoreStages.Take(3).Sum(stage => stage.AmountTask) + 7);
        game.AwaitRoundEnd();
        Recycled_EndgameUIController screen = game.Find<IngameUIController>().EndgameController;
        game.RunUntil(() => screen.IsActive);
        game.Run(0.3f);
        // After 0.3 seconds the figures are still counting, so nothing has been stored yet. The
        // test needs this moment, and would prove nothing if the progress were already in.
        Assert.Equal((Score, 0, 0, false), (Stored.Type, Stored.Stage, Stored.Amount, screen.ToMenuButton.IsActive));

        if (then == "close")
            game.Restart();
        else
            round.ToMenu();
        game.Run(5);

        int[] expected = PrizesOf(ScoreStages.Take(3));
        // The screen was looked up before it went, so its coin amount can still be read from the
        // reference held here.
        expected[0] += screen.CoinEarnedAmount;
        Assert.Equal((Score, 3, 7), Stored);
        Assert.Equal(expected, Gains);
        game.Restart();
        Assert.Equal(expected, Gains);
    }

    [Fact]
    public void The_last_stage_keeps_its_surplus_pays_once_and_hides_the_bar_for_the_rest_of_the_cycle()
    {
        int last = ScoreStages.Count - 1;
        using HeadlessGame game = Start(Score, last, ScoreStages[last].AmountTask - 1);
        // The first round starts one short of the target, and 11 points leave 10 over. The second
        // round must change nothing, neither the stored surplus nor the prizes.
        for (int round = 0; round < 2; round++)
        {
            game.EnterRound();
            game.FinishRoundWith(11);
            game.AwaitPayout();
            game.Run(2);

            Assert.Equal((Score, last, ScoreStages[last].AmountTask + 10), Stored);
            // Coins are left out, since each round earns some of its own. The kits come only from
            // the stage and show that it was paid once.
            Assert.Equal(PrizesOf([ScoreStages[last]])[1..], Gains[1..]);
            Assert.False(Bar.Ui.IsActive);
        }
        game.Enter(SceneNames.Menu);
        Assert.False(Bar.Ui.IsActive);

        // Four days end the cycle: the next task begins at stage 0 and the bar comes back.
        game.Skip(TimeSpan.FromDays(4));
        Assert.Equal((Score + 1, 0, 0), Stored);
        Assert.True(Bar.Ui.IsActive);
    }

    /// <summary>
    /// A cycle lasts 345,600 seconds, which is four days. Ten seconds less still resumes; the full
    /// span moves on. A start one day ahead is kept and shows almost five days, and an unreadable
    /// one keeps the progress but starts the time anew. A stage or type out of range also moves on.
    /// The expected types go one step on in a round of six: 5 to 0, 8 to 3, -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 345_590, 2, "0d 00:00:")]
    [InlineData(2, 1, 345_600, 3, "3d 23:59:")]
    [InlineData(2, 1, -86_400, 2, "4d 23:59:")]
    [InlineData(5, 1, 400_000, 0, "3d 23:59:")]
    [InlineData(2, 1, null, 2, "3d 23:59:")]
    [InlineData(2, 99, 0, 3, "3d 23:59:")]
    [InlineData(8, 1, 0, 3, "3d 23:59:")]
    [InlineData(-1, 1, 0, 0, "3d 23:59:")]
    public void A_start_resumes_the_cycle_unless_it_is_over_or_damaged(int type, int stage, int? age, int nextType, string left)
    {
        using HeadlessGame game = Start(type, stage, amount: 5, options => options.Preferences.SetString(CycleStart,
            age is { } seconds ? options.Clock.GetLocalNow().DateTime.AddSeconds(-seconds).ToString() : "rubbish"));

        // An unchanged type means that the cycle was resumed, so stage and amount must be intact
        // too. A new type starts at zero in both.
        Assert.Equal(nextType == type ? (type, stage, 5) : (nextType, 0, 0), Stored);
        Assert.StartsWith(left, Bar.TimeCountDownTxt.Text);
    }

    [Fact]
    public void A_cycle_that_ends_during_a_round_does_not_put_the_bar_over_it()
    {
        using HeadlessGame game = Start();
        game.EnterRound();

        game.Skip(TimeSpan.FromDays(4));

        // The new cycle is stored at once although a round is on; only the bar has to stay hidden.
        Assert.Equal((1, 0, 0), Stored);
        Assert.False(Bar.Ui.IsActive);
    }

    [Fact]
    public void The_bubble_names_the_task_or_opens_the_gift_box_for_two_seconds()
    {
        using HeadlessGame game = Start(Score, stage: 2);
        Assert.Equal("x1", Bar.BonusTxt.Text);

        game.Click("MissionTask");
        Assert.Equal(("Score", true), (Bar.TaskNoticeObj.Text, Bar.TaskNoticeObj.IsActive));
        game.Run(1.5f);
        game.Click("MissionReward");
        // The second click starts the two seconds anew. The bubble is still open 3 seconds after
        // the first click, and closes 2.1 seconds after the second.
        game.Run(1.5f);
        Assert.Equal([true, false, true, false], Bar.TaskGiftObj.Transform.Children.Select(picture => picture.IsActive));
        game.Run(0.6f);
        Assert.False(Bar.NoticeObj.IsActive);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(540, 960, true)]
    [InlineData(1920, 1080, true)]
    public void The_task_bubble_opens_in_full_view_clear_of_the_bar_whose_name_it_gives(int width, int height, bool isRoundOver)
    {
        using HeadlessGame game = Start(screen: new(width, height));
        if (isRoundOver)
        {
            game.EnterRound();
            game.FinishRoundWith(100);
            // Waits for the bar to stand on a screen other than Home with nothing blocking it, as
            // a click on the task would not get through before.
            game.RunUntil(() => Bar.Ui.IsActive && Bar.Ui.GetInParents<UIScene>()?.Owner.Name != "Home" && !Bar.BlockObj.IsActive);
            game.Run(2);
        }

        game.Click("MissionTask");
        game.Run(0.3f);

        Rect bubble = Seen(game, Bar.NoticeObj);
        var screen = new Rect(Vector2.Zero, new(width, height));
        // Both corners inside mean that the whole rectangle is inside.
        Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"{bubble} off {screen}");
        Assert.All(new SceneElement[] { Bar.TaskTxt, Bar.ProgressTxt, Bar.Progress },
            part => Assert.False(Seen(game, part).Overlaps(bubble), part.Owner.Name));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_reward_of_a_passed_stage_flies_to_the_counters_in_full_view(int width, int height)
    {
        // Three stages at once: coins, kits, and both.
        using HeadlessGame game = Start(Score, screen: new(width, height));
        game.EnterRound();
        game.FinishRoundWith(ScoreStages.Take(3).Sum(stage => stage.AmountTask));
        game.RunUntil(() => Bar.ItemClones.Count > 0);

        var screen = new Rect(Vector2.Zero, new(width, height));
        var outside = new HashSet<string>();
        // The condition is asked again as the game runs, so it also serves to look at each flying
        // prize. It ends when no prize is left and the bar is free again.
        game.RunUntil(() =>
        {
            foreach (SceneObject clone in Bar.ItemClones)
            {
                Rect icon = game.OnScreen(clone.Require<EffectJump>().Icon);
                // Notes how far along its jump the icon was, to one decimal. The set merges
                // neighbouring frames into one entry.
                if (!screen.Contains(icon.Min) || !screen.Contains(icon.Max))
                    outside.Add($"{clone.Require<EffectJump>().JumpProgress:0.0}");
            }
            return Bar.ItemClones.Count == 0 && !Bar.BlockObj.IsActive;
        }, limitSeconds: 6);

        Assert.Empty(outside);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_bubble_over_the_bar_says_that_a_stage_is_done_as_its_reward_flies_off_and_leaves_the_rest_in_view(
        int width, int height)
    {
        using HeadlessGame game = Start(Score, screen: new(width, height));
        game.EnterRound();
        game.FinishRoundWith(ScoreStages[0].AmountTask);
        // The bubble belongs to the moment the prize takes off, so the test waits for the first
        // prize instead of a fixed time.
        game.RunUntil(() => Bar.ItemClones.Count > 0);
        game.Run(0.3f);

        Assert.Equal((true, false), (Bar.StageDoneObj.IsActive, Bar.NoticeObj.IsActive));
        Assert.Contains("Mission done!", game.Texts());
        Rect bubble = Seen(game, Bar.StageDoneObj), heading = Seen(game, game.Find<Recycled_EndgameUIController>().BestScorePane);
        var screen = new Rect(Vector2.Zero, new(width, height));
        Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"{bubble} off {screen}");
        Assert.False(bubble.Overlaps(heading), $"{bubble} over the heading {heading}");
        // The bubble may cover other parts of the bar, but the task's name and the time left must
        // stay readable.
        Assert.All([Bar.TaskTxt, Bar.TimeCountDownTxt], text => Assert.False(bubble.Overlaps(Seen(game, text)), text.Text));

        // It stays while the bar fills the next stage, long after the round's figures.
        game.Run(3);
        Assert.True(Bar.StageDoneObj.IsActive);
        // It must also go by itself, within three more seconds.
        game.RunUntil(() => !Bar.StageDoneObj.IsActive, limitSeconds: 3);
    }

    /// <summary>Where the shown parts of an element lie on the screen, all together.</summary>
    private static Rect Seen(HeadlessGame game, SceneElement element) => element.GetAllInChildren<Graphic>()
        .Where(graphic => graphic.IsActive).Select(game.OnScreen).Aggregate((one, other) => one.Union(other));

    /// <summary>
    /// Adds up the prizes of the stages by kind, in the order of the enum, with 0 for a kind they
    /// do not give. This order must match Gains, coins first and then the three kits, because the
    /// two arrays are compared directly and callers add the round's coins at index 0.
    /// </summary>
    private static int[] PrizesOf(IEnumerable<DataMission> stages) =>
    [
        .. Enum.GetValues<eTypeBonusMissionProgress>().Select(kind =>
            stages.SelectMany(stage => stage.BonusMissions)
                .Where(prize => prize.ETypeBonusMissionProgress == kind).Sum(prize => prize.AmountBonus)),
    ];

    /// <summary>
    /// Starts a game with stored progress. The default of two finished levels matters: with none, a
    /// round adds nothing to the mission and the bar stays hidden.
    /// </summary>
    private static HeadlessGame Start(
        int type = 0, int stage = 0, int amount = 0, Action<HeadlessOptions>? prepare = null, int finished = 2,
        Vector2? screen = null)
    {
        HeadlessOptions options = new HeadlessOptions { ScreenSize = screen ?? new(540, 960) }.Storing(("IsFirstPlay", 1), ("LevelFinishCount", finished),
            ("MissionProgressType", type), ("MissionProgressIndex", stage), ("MissionProgressAmount", amount));
        // Runs after the values are stored and before the game reads them, so a test can add to
        // them or replace them.
        prepare?.Invoke(options);
        return new HeadlessGame(options);
    }
}
