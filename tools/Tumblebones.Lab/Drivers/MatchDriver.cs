using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Lab.Drivers;

/// <summary>Takes a headless game into a match and back to the menu.</summary>
public static class MatchDriver
{
    private const int LevelsBeforePvP = 3;

    extension(HeadlessGame game)
    {
        /// <summary>Goes straight to a match on a built-in level.</summary>
        public GameControllerOnlineFake EnterMatch(int level = 0)
        {
            game.App.MakeCurrent();
            GameFlowData.Instance.LevelTemplate = GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(level));
            game.Enter(SceneNames.OnlineFake);
            return game.Find<GameControllerOnlineFake>();
        }

        /// <summary>Presses PvP in the menu, as a player who has unlocked it.</summary>
        public FindMatchUi OpenMatchmaking()
        {
            game.Find<PlayerPersistentData>().LevelFinishCount = LevelsBeforePvP;
            game.Click("PvP");
            game.PassAnyAd();
            return game.Find<FindMatchUi>();
        }

        /// <summary>Goes from the menu through the search to a match.</summary>
        /// <param name="name">Typed over the stored one.</param>
        public GameControllerOnlineFake FindMatch(string? name = null)
        {
            FindMatchUi finder = game.OpenMatchmaking();
            if (name is not null)
                game.Retype(finder.NameInput, name);
            game.Click("Find");
            game.AwaitScene(SceneNames.OnlineFake);
            return game.Find<GameControllerOnlineFake>();
        }

        public void Retype(TextField field, string text)
        {
            game.Click(field);
            game.Type(Key.A, KeyModifiers.Shortcut);
            game.Type(Key.Backspace);
            game.Type(text);
        }

        /// <summary>Launches, and once the opponent is off too, ends the match on the spot with exactly these totals.</summary>
        public void FinishMatchWith(long player, long opponent)
        {
            GameControllerOnlineFake match = game.LaunchBoth();
            foreach ((Score score, long points) in new[] { (match.ScoreP1, player), (match.ScoreP2, opponent) })
            {
                score.Reset();
                score.AddScore(points, SCORE_TYPE.DAMAGE);
            }
            match.EndGame();
        }

        /// <summary>Launches the player, and runs until the opponent has launched as well, from when both score.</summary>
        public GameControllerOnlineFake LaunchBoth()
        {
            game.Launch(0.1f);
            GameControllerOnlineFake match = game.Find<GameControllerOnlineFake>();
            game.RunUntil(() => match.CurrentDollBot?.StateDollOnline != DollMatchState.NotLaunched);
            return match;
        }

        /// <summary>Runs until the result has counted up and offers its button, putting off a rating prompt.</summary>
        public EndGameUiControllerOnlineFake AwaitResult()
        {
            game.AwaitRoundEnd();
            game.App.Scenes.Find<RatePanel>()?.PressedNoBtn();
            EndGameUiControllerOnlineFake result = game.Find<EndGameUiControllerOnlineFake>();
            game.RunUntil(() => result.ToMenuButton.IsActive);
            return result;
        }

        public void LeaveResult()
        {
            game.AwaitResult();
            game.Click("HOME");
            game.PassAnyAd();
            game.AwaitScene(SceneNames.Menu);
        }

        /// <summary>The rank, name and cups of each row that the open ranking lists.</summary>
        public List<string> ListedRanks() =>
            game.Find<RankingUi>().ContentScroll.GetAllInChildren<RankingChildUI>().ConvertAll(Describe);

        /// <summary>The same for the player's own row.</summary>
        public string OwnRank() => Describe(game.Find<RankingUi>().OwnRank);

        private void PassAnyAd()
        {
            game.Step(2);
            if (game.IsAdShowing)
                game.CloseAd();
        }
    }

    private static string Describe(RankingChildUI row) => $"{row.TopTxt.Text} {row.NameTxt.Text} {row.CupTxt.Text}";
}
