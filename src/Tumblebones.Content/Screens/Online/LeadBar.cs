using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Online;

/// <summary>Keeps the fill on its object at the player's share of all the points in the match.</summary>
internal sealed class LeadBar : Component
{
    /// <summary>Counted for both sides, so that the first scratch does not throw the bar to one end.</summary>
    private const float Ballast = 300;

    private const float SmoothSeconds = 0.25f;

    private float _speed;

    private Graphic Fill => field ??= Require<Graphic>();

    protected override void OnFrame()
    {
        if (RoundController.Current is not { ScoreP1.TotalScore: var own, ScoreP2.TotalScore: var other })
            return;
        float share = (own + Ballast) / (own + other + 2 * Ballast);
        Fill.FillAmount = Smoothing.Damp(Fill.FillAmount, share, ref _speed, SmoothSeconds, Time.RealDelta);
    }
}
