using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Progression;

internal static class GoalDriver
{
    extension(HeadlessGame game)
    {
        /// <summary>Launches, and ends the round on the spot with exactly these points of one kind.</summary>
        public void FinishRound(long points = 0, SCORE_TYPE kind = SCORE_TYPE.DAMAGE)
        {
            game.Launch(0.1f);
            GameController round = game.Find<GameController>();
            round.ScoreP1.Reset();
            round.ScoreP1.AddScore(points, kind);
            round.EndGame();
        }

        public string TextOf(string label) => game.Find(label).Require<Label>().Text;
    }
}
