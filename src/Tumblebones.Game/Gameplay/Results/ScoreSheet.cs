using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Results;

/// <summary>One rider's figures on an end screen, a line for each kind of score, so that the lines add up to the total.</summary>
public sealed class ScoreSheet
{
    /// <summary>The seconds of game time that a label takes to count up.</summary>
    private const float TimeRun = 0.18f;

    /// <summary>The seconds that the figures get to themselves before the screen offers its buttons.</summary>
    public const float RestSeconds = 0.15f;

    public required Label Damage { get; init; }
    public required Label Air { get; init; }
    public required Label Flip { get; init; }
    public required Label Bone { get; init; }
    public required Label Vehicle { get; init; }

    /// <summary>The points for torn-off limbs.</summary>
    public required Label Dismember { get; init; }

    public required Label Coin { get; init; }
    public required Label TotalScore { get; init; }

    /// <summary>A routine that sets every label to 0, and then counts them up one after the other.</summary>
    public IEnumerable<Wait> AnimateLabels(Score score, int coins)
    {
        (Label Label, long Value)[] lines =
        [
            (Damage, score.DamageScore), (Air, score.AirScore), (Flip, score.FlipScore), (Bone, score.BoneBreakScore),
            (Vehicle, score.VehicleScore), (Dismember, score.DismemberScore), (Coin, coins), (TotalScore, score.TotalScore),
        ];
        foreach ((Label label, _) in lines)
            label.Text = "0";

        GameTime time = Application.Current.Time;
        foreach ((Label label, long value) in lines)
        {
            double share = 0;
            do
            {
                share += time.FixedStep / TimeRun;
                label.Text = (share < 1 ? (long)(value * share) : value).ToString();
                yield return Wait.PhysicsStep;
            }
            while (share < 1 && value > 0);
        }
    }
}
