namespace Tumblebones.Game.Gameplay.Effects;

/// <summary>Turns its object, for show.</summary>
public sealed class Spinner : Component
{
    /// <summary>Counter-clockwise, on game time.</summary>
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() =>
        Transform.LocalRotation = (Transform.LocalRotation + DegreesPerSecond * Time.Delta) % 360;
}
