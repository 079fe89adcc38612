/*
 * Plays one reward flow on a real save file while KilledGame copies the save after each frame,
 * then starts a new game on each copy and compares what the player holds. Play builds the starting
 * state, records the flow and returns the holdings at its end; the test method takes the first
 * restart as the state before. The saves are restarted after the played game is disposed, so the
 * restarts depend on the copies and not on the live game.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Front.Deals;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Progression.Wheels;
using Tumblebones.Tests.Game.Gameplay;

namespace Tumblebones.Tests.Robustness;

/// <summary>
/// Each flow that gives something is killed at every one of its frames, and the game started again on the same save: the
/// player then holds either what came before the flow or what the whole flow gives, never a part of it, and never more.
/// </summary>
public sealed class KilledGameTests
{
    /// <summary>The flows, and whether they owe over several frames, rather than giving in the frame that decides.</summary>
    public static TheoryData<string, bool> Flows => new()
    {
        { "round", true }, { "free spin", true }, { "coin spin", true }, { "online bonus", true }, { "ad", true },
        { "login x2", true }, { "tutorial", true }, { "login", false }, { "achievement", false },
        { "deal ad", true }, { "energy deal ad", true }, { "energy ad", true }, { "face slot ad", true },
        { "energy deal", false }, { "new map trial", true }, { "level trial", true },
    };

    [Theory]
    [MemberData(nameof(Flows))]
    public void A_kill_at_any_frame_loses_nothing_and_pays_nothing_twice(string flow, bool isOwedOverFrames)
    {
        // Owns the folder with the save file, so it has to outlive both the played game and the
        // restarts.
        using var killed = new KilledGame();
        Holdings whole = Play(killed, flow);

        // Restarts is lazy and starts a game for each save as it is enumerated, so the results are
        // put in a list once and the checks below read that.
        List<(bool WasOwing, Holdings Held)> restarts = [.. killed.Restarts()];

        // Record keeps a save before the flow's first frame, so the first restart shows what the
        // player held without the flow.
        Holdings before = restarts[0].Held;
        // Were the two equal, the check that follows would pass for a flow that gave nothing.
        Assert.NotEqual(before, whole);
        Assert.All(restarts, restart => Assert.True(
            restart.Held == before || restart.Held == whole,
            $"A kill left {restart.Held}, which is neither {before} nor {whole}."));
        // The finished flow must have reached the disk: a kill after its last commit gives the
        // whole reward.
        Assert.Equal(whole, restarts[^1].Held);
        // For a flow marked true, some save must have had a debt on record that the restart then
        // paid in full. For one marked false, no such save may exist, since the reward and the
        // decision share a commit.
        Assert.Equal(isOwedOverFrames, restarts.Any(restart => restart.WasOwing && restart.Held == whole));
    }

    /// <summary>Plays a flow to its end, keeping each frame's save, and returns what the player holds then.</summary>
    private static Holdings Play(KilledGame killed, string flow)
    {
        // Storing writes these values into the save before the game is built on it. "DailyReward"
        // joins a date and a day index, so "login" starts from "2030:3:3:0" and "login x2" from
        // "2030:3:3:2".
        HeadlessGame game = flow switch
        {
            "round" => new RoundGame(killed.Options().Storing(
                ("MissionProgressType", 0), ("MissionProgressIndex", 0), ("MissionProgressAmount", 1))),
            "tutorial" => HeadlessGame.FreshInstall(killed.Options()),
            "coin spin" => new HeadlessGame(killed.Options().Storing(("LevelFinishCount", 3), ("IsFirstSpin", 1))),
            "login" or "login x2" => new HeadlessGame(killed.Options().Storing(
                ("LevelFinishCount", 3), ("DailyReward", RegularPlayer.Yesterday + (flow == "login" ? 0 : 2)))),
            "achievement" => new HeadlessGame(killed.Options().Storing(("LevelFinishCount", 3), ("AchievementBones", "100:1"))),
            "deal ad" or "energy deal ad" or "energy deal" => new HeadlessGame(killed.Options().Storing(
                ("LevelFinishCount", 3), ("Energy", 1), ("DailyDeal", flow == "energy deal" ? 2 : 3))),
            "energy ad" => new HeadlessGame(killed.Options().Storing(("LevelFinishCount", 3), ("Energy", 3))),
            "level trial" => new HeadlessGame(killed.Options().Storing(("LevelFinishCount", 3), ("Coin", 0))),
            _ => new HeadlessGame(killed.Options().Storing(("LevelFinishCount", 3))),
        };
        if (game is RoundGame round)
            round.EnterFlatLevel();
        // Lets the opening frames pass before recording, so what they commit counts as held before
        // the flow.
        game.Run(1);
        if (flow == "new map trial")
        {
            // This round is played and paid outside Record, so what it changes belongs to the
            // state before and not to the trial's reward.
            game.EnterRound(new CustomLevel("Mine"));
            game.FinishRoundWith(0);
            game.AwaitPayout();
        }

        // A frame's save is copied while this action runs, so whatever must be open to a kill has
        // to happen inside it.
        killed.Record(() =>
        {
            switch (flow)
            {
                case "round":
                    game.FinishRoundWith(3000);
                    game.AwaitPayout();
                    // Runs on after the payout, so that saves committed a little later are tested
                    // too.
                    game.Run(3);
                    break;
                case "free spin" or "coin spin":
                    game.Tap("Spin", flow == "free spin" ? "FreeSpin" : "BuySpin");
                    // The prize is claimed once the wheel has stopped, and the frames of the spin
                    // are recorded as well.
                    game.RunUntil(() => !game.Find<Recycled_LuckySpinUI>().Spinning);
                    game.Tap("Claim");
                    break;
                case "online bonus":
                    game.Skip(TimeSpan.FromMinutes(2));
                    game.Tap("Bonus", "Claim");
                    break;
                case "ad":
                    game.Tap("FreeCoins");
                    game.WatchAd();
                    game.Tap("Claim");
                    break;
                case "login":
                    game.Tap("Collect");
                    break;
                case "login x2":
                    game.Tap("Collect x2");
                    game.WatchAd();
                    game.Settle();
                    break;
                case "achievement":
                    game.Tap("Awards", "Prize", "Claim");
                    break;
                case "deal ad" or "energy deal ad" or "energy deal":
                    game.Tap("Deals");
                    // The index of the offer among the deal cells: 2 and 1 are bought with an ad,
                    // 0 is free.
                    int offer = flow switch { "deal ad" => 2, "energy deal ad" => 1, _ => 0 };
                    DailySaleChildUI cell = game.App.Scenes.FindAll<DailySaleChildUI>()[offer];
                    game.Click(cell.BuyBtn[flow == "energy deal" ? eTypeSale.Free : eTypeSale.RewardAds]);
                    if (flow != "energy deal")
                        game.WatchAd();
                    game.Settle();
                    break;
                case "energy ad":
                    game.Tap("AddEnergy", "WatchForEnergy");
                    game.WatchAd();
                    game.Settle();
                    break;
                case "face slot ad":
                    game.Tap("Face");
                    // Taps the place on the screen and not the item itself, so whatever lies there
                    // takes the pointer.
                    game.TapAt(game.Find<CustomFace_GridItemEvent>().GetItemBrutely(3));
                    game.Tap("WatchForSlot");
                    game.WatchAd();
                    break;
                case "new map trial":
                    game.Tap("TryNewMap");
                    game.WatchAd();
                    game.AwaitScene(SceneNames.Gameplay);
                    // A kept save counts the trial as begun only from the launch, so the flow has
                    // to go on to there to reach its whole result.
                    game.Launch();
                    break;
                case "level trial":
                    game.Tap("PLAY");
                    // Single makes the flow fail unless exactly one card has this level.
                    game.TapAt(game.App.Scenes.FindAll<Recycled_LevelItemUI>().Single(card => card.Id == 4).VideoButton);
                    game.WatchAd();
                    game.AwaitScene(SceneNames.Gameplay);
                    game.Launch();
                    break;
                case "tutorial":
                    var novice = new Novice(game) { IsHasty = true };
                    // A finished level is not enough to stop at: with a debt still open, the
                    // holdings would differ from those of a restart that pays it.
                    while (game.Save.LevelFinishCount == 0 || game.Save.Owed.Count > 0)
                        novice.Move();
                    break;
            }
        });

        // Read from the running game, so it has to come before the disposal. Recording has ended
        // by then, so nothing written on closing is among the kept saves.
        Holdings whole = Holdings.Of(game);
        game.Dispose();
        return whole;
    }
}
