using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Drivers;

/// <summary>Takes a headless game into a round, and plays it with the pointer.</summary>
public static class RoundDriver
{
    /// <summary>Half of what the power bar moves in a frame.</summary>
    private const float PowerTolerance = 0.016f;

    /// <summary>More real time than the longest round takes, slow motion included.</summary>
    public const float LongestRound = 200;

    extension(HeadlessGame game)
    {
        /// <summary>Goes to a built-in level and outfits the doll, whether or not the player owns any of it.</summary>
        public GameController EnterRound(int level = 0, int vehicle = Items.NoneId, int doll = 0, int kit = Items.NoneId)
        {
            game.App.MakeCurrent();
            GameController round = game.EnterRound(GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(level))
                ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such level."));
            round.CreateDoll(doll, normalize: false);
            round.CreateVehicle(vehicle);
            round.CreateKit(kit);
            game.Step();
            return round;
        }

        /// <summary>Goes to a level that need not be in the catalogue.</summary>
        public GameController EnterRound(Template<Level> level)
        {
            game.App.MakeCurrent();
            GameFlowData.Instance.LevelTemplate = level;
            return game.EnterGameplay(custom: null);
        }

        public GameController EnterRound(CustomLevel level) => game.EnterGameplay(level);

        /// <summary>Holds the power bar of a round or a match, and lets go in the frame that is nearest to a power.</summary>
        public void Launch(float power = 1)
        {
            game.RunUntil(() => game.App.Scenes.Find<PowerBarEvent>() is not null);
            PowerBarEvent bar = game.Find<PowerBarEvent>();
            game.Press(bar);
            game.RunUntil(() => MathF.Abs(bar.Power.Value - power) <= PowerTolerance);
            game.Release();
        }

        /// <summary>Launches, and ends the round on the spot with exactly these points of one kind.</summary>
        public void FinishRoundWith(long points, SCORE_TYPE kind = SCORE_TYPE.DAMAGE)
        {
            game.Launch(0.1f);
            GameController round = game.Find<GameController>();
            round.ScoreP1.Reset();
            round.ScoreP1.AddScore(points, kind);
            round.EndGame();
        }

        /// <summary>Runs until the round has ended by itself.</summary>
        public void AwaitRoundEnd() => game.RunUntil(() => RoundDirector.Current?.State == GAMESTATE.POSTGAME, LongestRound);

        /// <summary>Runs until the end screen has counted up, paid and shown its buttons.</summary>
        public void AwaitPayout()
        {
            game.AwaitRoundEnd();
            game.RunUntil(() => IngameUIController.Instance?.EndgameController.ToMenuButton.IsActive == true);
        }

        private GameController EnterGameplay(CustomLevel? custom)
        {
            game.App.MakeCurrent();
            PlayerPersistentData.Instance.CustomLevel = custom;
            game.Enter(SceneNames.Gameplay);
            return game.Find<GameController>();
        }
    }
}
