using Tumblebones.Content.Tables;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Lab.Shots;

/// <summary>The mission bar, a level's challenge and both forms of the new map notice.</summary>
internal sealed class GoalShots : IShotSet
{
    private const int ChallengeLevel = 0;

    public void Take(Studio studio)
    {
        HeadlessOptions options = studio.NewOptions();
        options.Preferences.SetInt("LevelFinishCount", 2);
        options.Preferences.SetString("DailyReward", "2030:3:4:0");
        options.Preferences.SetInt("OpenDailyDeal", 0);
        options.Preferences.SetInt("MissionProgressIndex", 2);
        options.Preferences.SetInt("MissionProgressAmount", 3);
        using var game = new HeadlessGame(options);
        game.Click("MissionReward");
        game.Run(0.5f);
        studio.Save("goal-menu", game);

        GameController round = game.EnterRound(ChallengeLevel);
        round.PMission.ShowMission(Challenges.Of(2)!, 0, false);
        game.Run(0.5f);
        studio.Save("goal-challenge", game);
        game.Launch();
        game.AwaitPayout();
        game.Run(0.5f);
        studio.Save("goal-challenge-result", game);

        round.ResetSimulateNoAds();
        game.Launch();
        game.AwaitPayout();
        game.RunUntil(() => MissionProgress.Instance.ItemClones.Count > 0);
        game.Run(0.2f);
        studio.Save("goal-reward-and-trial", game);
        NoticeNewMap.Instance.Init(ChallengeLevel);
        game.Run(1);
        studio.Save("goal-new-map", game);
    }
}
