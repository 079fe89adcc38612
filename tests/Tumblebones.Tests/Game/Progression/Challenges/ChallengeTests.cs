/*
 * Plays rounds on levels that carry a challenge and checks the tab that shows it, the level it
 * unlocks and the offer of a map that follows. The usual path is to pick a level from the
 * challenge table, enter its round, finish it with chosen points, then read the tab, the save and
 * the notice. Layout tests build a game of their own, because the screen size is set through the
 * options before the game starts. They compare rectangles on the screen at several sizes.
 */
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Challenges;
using Table = Tumblebones.Content.Tables.Challenges;

namespace Tumblebones.Tests.Game.Progression.Challenges;

public sealed class ChallengeTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so each begins with a
    /// fresh game, and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = new();

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static NoticeNewMap Notice => NoticeNewMap.Instance;

    /// <summary>
    /// Pairs each level number with its challenge and leaves out levels that have none. The levels
    /// come in rising order, so First with a mission type finds the lowest level of that type.
    /// </summary>
    private static IEnumerable<(int Level, UnlockMission Challenge)> All =>
        from level in Enumerable.Range(0, LevelCatalogue.Count)
        let challenge = Table.Of(level)
        where challenge is not null
        select (level, challenge);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_challenge_can_be_met_and_unlocks_a_level_of_its_own()
    {
        Assert.True(All.Count() >= 4);
        Assert.Distinct(All.Select(entry => entry.Challenge.UnlockSID));
        Assert.All(All, entry =>
        {
            // The lower bound is the level's own number plus one, so a challenge may unlock only a
            // later level. A challenge on level 2 may give level 3 or above, up to the last in the
            // catalogue.
            Assert.InRange(entry.Challenge.UnlockSID, entry.Level + 1, LevelCatalogue.Count - 1);
            // Exactly the required amount, one play and a broken part are passed together, so the
            // same call can meet a challenge of whichever type the entry has.
            entry.Challenge.CheckDoneMission(entry.Challenge.Amount, amountPlay: 1, breakPart: true);
            Assert.True(Save.HasShopItem(SHOP_TYPE.LEVEL, entry.Challenge.UnlockSID));
        });
    }

    [Theory]
    [InlineData(MissionType.Score, false)]
    [InlineData(MissionType.Score, true)]
    [InlineData(MissionType.BreakPart, false)]
    [InlineData(MissionType.BreakPart, true)]
    [InlineData(MissionType.PlayAmount, true)]
    public void The_tab_shows_the_result_and_a_done_challenge_offers_its_map(MissionType type, bool isMet)
    {
        (int level, UnlockMission challenge) = All.First(entry => entry.Challenge.MissionType == type);
        GameController round = _game.EnterRound(level);
        Assert.Equal($"{challenge.Content}(0/{challenge.Amount})", _game.TextOf("ChallengeText"));
        // It names its prize, whole.
        Assert.Contains($" win {LevelCatalogue.NameOf(challenge.UnlockSID).Replace(' ', '\u00A0')} ", challenge.Content);
        Assert.False(round.PMission.TxtDesc.IsCut);
        // The unmet case stops one short, which tests the boundary itself: an amount of 100 would
        // be reached with 100 and missed with 99.
        int reached = isMet ? challenge.Amount : challenge.Amount - 1;

        // Points alone do not stand for a broken part, so the met case also notes a broken bone
        // before the round ends. The unmet case lacks both the last point and the bone.
        if (isMet)
            round.NoteBrokenBone(_game.Find<Doll>());
        _game.FinishRoundWith(reached);

        Assert.Equal($"{challenge.Content}({reached}/{challenge.Amount})", _game.TextOf("ChallengeText"));
        Assert.Equal(isMet ? new Color(0, 1, 0) : Color.White, round.PMission.TxtDesc.Color);
        Assert.Equal(isMet, Save.HasShopItem(SHOP_TYPE.LEVEL, challenge.UnlockSID));
        // The offer of the new map comes after the tab has gone, so the notice is read only then.
        // An unmet challenge must leave it closed.
        _game.RunUntil(() => !round.PMission.IsActive, limitSeconds: 6);
        Assert.Equal(isMet, Notice.IsActive);
        if (!isMet)
            return;

        _game.Click("PlayNewMap");
        _game.AwaitScene(SceneNames.Gameplay);
        // The map that opens is the prize itself, and it is played as owned, not as a free trial.
        Assert.Equal(challenge.UnlockSID, _game.Find<GameController>().CurrentLevel.LevelId);
        Assert.False(GameFlowData.Instance.IsFreeTrial);
    }

    [Theory]
    [InlineData(540, 960, null)]
    [InlineData(540, 960, "AGAIN")]
    [InlineData(540, 960, "TryAgain")]
    [InlineData(1280, 720, null)]
    [InlineData(1280, 720, "TryAgain")]
    [InlineData(1920, 1080, "AGAIN")]
    [InlineData(800, 800, null)]
    [InlineData(800, 800, "AGAIN")]
    public void The_tab_at_a_round_start_hides_neither_the_score_nor_the_kits(int width, int height, string? replay)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        (int level, _) = All.First(entry => entry.Challenge.MissionType == MissionType.Score);
        // AGAIN is tried on a level the player owns, while TryAgain is followed by an ad.
        if (replay == "AGAIN")
            game.Save.UnlockItem(SHOP_TYPE.LEVEL.Identifier(level));
        GameController round = game.EnterRound(level);
        // With the free rides running, whose badge stands below the corner buttons.
        (game.Save.IsUsingTicket, GameFlowData.Instance.StartTicket) = (true, true);
        game.Find<TicketTime>().Cast();
        if (replay is not null)
        {
            game.FinishRoundWith(0);
            game.Click(replay);
            if (replay == "TryAgain")
                game.WatchAd();
            // The replay must be back before its launch, or the tab would be measured in another
            // state than the start of a round.
            Assert.Equal(GAMESTATE.PREGAME_READY, round.State);
        }
        game.Run(0.5f);

        Rect tab = round.PMission.Popup.WorldRect;
        Rect screen = game.Find<Canvas>().Transform.WorldRect;
        Assert.True(round.PMission.IsActive);
        // A tab that was still off the screen would overlap nothing and pass all the checks below,
        // so it must first be shown to be on it.
        Assert.True(tab.Overlaps(screen));
        Assert.True(game.Find("Ticket").IsActive);
        Assert.All(new[] { "Score", "BestPane", "Kits", "Levels", "Pause", "Ticket" }, name =>
            Assert.False(tab.Overlaps(game.Find(name).Transform.WorldRect), name));

        // Nor does it nearly touch the kit cells below it: they keep a clear gap of more than a third of a cell.
        Rect kits = game.Find("Kits").Transform.WorldRect;
        float gap = tab.Min.Y - kits.Max.Y;
        // The gap counts only where the tab and the kits share some width; side by side they may
        // stand at the same height. With kits 100 wide, the gap must be more than 40.
        Assert.True(tab.Max.X < kits.Min.X || tab.Min.X > kits.Max.X || gap > kits.Width / 2.5f, $"{gap} between the tab and the kits");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_tab_at_a_round_start_leaves_the_rider_in_sight(int width, int height)
    {
        // The hits are gathered over all levels and times, so a failure names each of them and not
        // just the first.
        var covered = new List<string>();
        foreach ((int level, _) in All)
        {
            using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
            GameController round = game.EnterRound(level);
            // The runs add up, so the second look comes 1.5 seconds after the round was entered.
            foreach (float seconds in new[] { 0.3f, 1.2f })
            {
                game.Run(seconds);
                Camera camera = game.Find<Camera>();
                // The rider is found in the world, so the camera turns its bounds into screen
                // coordinates before they are compared with the tab.
                Rect rider = camera.ToScreen(Sight.BodyOf(round.CurrentDoll!));
                if (round.PMission.IsActive && round.PMission.Popup.WorldRect.Overlaps(rider))
                    covered.Add($"level {level} at {seconds} s");
            }
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void A_replay_drops_the_hand_over_and_a_done_challenge_gives_way_to_the_trial()
    {
        (int level, _) = All.First(entry => entry.Challenge.MissionType == MissionType.PlayAmount);
        Save.UnlockItem(SHOP_TYPE.LEVEL.Identifier(level));
        GameController round = _game.EnterRound(level);
        _game.FinishRoundWith(0);

        _game.Click("AGAIN");
        Assert.False(round.PMission.IsActive);
        // Four seconds give a hand-over left from the first round time to appear. The replay must
        // have dropped it.
        _game.Run(4);
        Assert.False(Notice.IsActive);

        _game.FinishRoundWith(0);
        // By now the challenge is done, so the tab stays away and the trial offer takes its place
        // as the round ends.
        Assert.Equal((false, true), (round.PMission.IsActive, Notice.TrialMap.IsActive));
        _game.Click("AGAIN");
        Assert.False(Notice.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_offer_of_another_map_stays_whole_on_the_screen_once_it_has_slid_in(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        game.EnterRound(0);
        game.FinishRoundWith(0);
        Assert.True(Notice.TrialMap.IsActive);
        var screen = new Rect(Vector2.Zero, game.App.Screen.Size);
        // Turns true when the card is first seen whole and stays so. Until then the card may be
        // cut off, as it is still sliding in.
        bool isIn = false;

        for (int frame = 0; frame < 60; frame++)
        {
            Rect card = Sight.Seen(Notice.Panel);
            bool isWhole = screen.Contains(card.Min) && screen.Contains(card.Max);
            // Tested before the flag is updated, so the first whole frame cannot fail. If frame 10
            // is whole and frame 11 is cut, frame 11 fails.
            Assert.False(isIn && !isWhole, $"The card leaves the screen again in frame {frame}: {card}");
            isIn |= isWhole;
            game.Step();
        }
        // Without this, a card that stayed half outside for all 60 frames would pass.
        Assert.True(isIn, "The card never comes whole onto the screen");
    }

    /// <summary>Another map than the one being played, such as a trial of the first map that is not owned.</summary>
    [Theory]
    [InlineData(2, null, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(12, null, 11)]
    public void The_trial_plays_the_first_map_that_is_not_owned_for_an_ad(int owned, int? played, int offered)
    {
        // Owning 2 levels means 0 and 1, so the offer is 2, or 3 if 2 is the one being played.
        // With 12 owned, 0 to 11, the expected offer is 11, which is among the owned ones.
        for (int id = 0; id < owned; id++)
            Save.UnlockItem(SHOP_TYPE.LEVEL.Identifier(id));
        // Without a number a custom level is played, which takes no level of the catalogue out of
        // the choice.
        if (played is { } level)
            _game.EnterRound(level);
        else
            _game.EnterRound(new CustomLevel("Mine"));
        _game.FinishRoundWith(0);
        Assert.Equal(200, Notice.IconMap.Transform.Size.Y, tolerance: 0.01f);

        _game.Click("TryNewMap");
        _game.WatchAd();
        _game.AwaitScene(SceneNames.Gameplay);

        GameController round = _game.Find<GameController>();
        // The custom level must be null here, or the trial would still carry the player's own
        // level along.
        Assert.Equal((offered, null, true), (round.CurrentLevel.LevelId, round.CustomLevel, GameFlowData.Instance.IsFreeTrial));
        _game.Launch();
        // The map is opened early on, and its event counts the levels finished.
        Assert.Equal([$"open_map_{Save.LevelFinishCount}", "reward_trial_new_map"], _game.Analytics.EventNames.Where(name => name.Contains("_map")));
    }
}
