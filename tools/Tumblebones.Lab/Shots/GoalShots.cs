/*
 * Plays one headless game from the menu through four rounds and saves a picture at each stage of
 * the missions and challenges. Each stage starts from what the earlier ones left behind, so moving
 * a step changes the pictures after it. Most pauses only let the screen settle, while the RunUntil
 * calls wait for a state that comes at no fixed time.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Lab.Shots;

/// <summary>The mission bar, a level's challenge and both forms of the new map notice.</summary>
internal sealed class GoalShots : IShotSet
{
    private const int BoneChallengeLevel = 1;
    private const int ScoreChallengeLevel = 3;

    public void Take(Studio studio)
    {
        HeadlessOptions options = studio.NewOptions();
        // The progress has to be in the preferences before the game is built from these options.
        options.Preferences.SetInt("LevelFinishCount", 2);
        options.Preferences.SetInt("MissionProgressIndex", 2);
        options.Preferences.SetInt("MissionProgressAmount", 3);
        using var game = new HeadlessGame(options);
        game.Click("MissionTask");
        game.Run(0.5f);
        studio.Save("goal-menu-task", game);
        game.Click("MissionReward");
        game.Run(0.5f);
        studio.Save("goal-menu", game);

        game.EnterRound(BoneChallengeLevel);
        game.Run(0.5f);
        studio.Save("goal-challenge", game);
        game.Launch();
        game.AwaitPayout();
        game.Run(0.5f);
        studio.Save("goal-challenge-done", game);
        game.RunUntil(() => NoticeNewMap.Instance.IsActive);
        game.Run(1);
        studio.Save("goal-new-map", game);

        // The same level a second time, now that its challenge has been played once.
        game.EnterRound(BoneChallengeLevel);
        game.Launch();
        game.AwaitPayout();
        // The clones are there only for a while, so the picture is taken 0.2 seconds after the
        // first appears.
        game.RunUntil(() => MissionProgress.Instance.ItemClones.Count > 0);
        game.Run(0.2f);
        studio.Save("goal-reward-and-trial", game);
        // The next click has to wait until the last clone is gone and the blocking object is
        // inactive.
        game.RunUntil(() => MissionProgress.Instance.ItemClones.Count == 0 && !MissionProgress.Instance.BlockObj.IsActive);
        game.Click("MissionTask");
        game.Run(0.5f);
        studio.Save("goal-round-task", game);

        game.EnterRound(ScoreChallengeLevel);
        game.Run(0.5f);
        studio.Save("goal-score-start", game);
        game.Run(4f);
        studio.Save("goal-score-later", game);
        // The round is ended with 0 so that the same level can be tried again.
        game.FinishRoundWith(0);
        game.Click("TryAgain");
        game.WatchAd();
        game.Run(0.5f);
        studio.Save("goal-challenge-replay", game);

        // With the free rides counting down at the right, below the corner buttons.
        (PlayerPersistentData.Instance.IsUsingTicket, PlayerPersistentData.Instance.TicketTriggeredTime) =
            (true, StoredTime.ToStamp(game.App.LocalNow));
        game.EnterRound(ScoreChallengeLevel);
        game.Run(0.5f);
        studio.Save("goal-score-ticket", game);
    }
}
