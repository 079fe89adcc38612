namespace Tumblebones.Game.Core;

/// <summary>A bar that fills, with a bicycle that rides along it.</summary>
public sealed class LoadingBar : Component
{
    private const float StartFill = 0.1f;
    private const float FinishX = 428;

    private static readonly Vector2 Start = new(-417, -14);

    public required Graphic Bar { get; init; }
    public required SceneElement Bicycle { get; init; }

    public void Rewind()
    {
        Bicycle.At(Start);
        Bar.FillAmount = StartFill;
    }

    /// <summary>Fills the bar in so many real seconds, and then lets the scene change take place.</summary>
    public void Finish(float seconds, SceneLoad load)
    {
        Bicycle.MoveXTo(FinishX, seconds).Eased(Ease.Linear);
        Bar.FillTo(1, seconds).Eased(Ease.Linear).Then(() => load.AllowActivation = true);
    }
}
