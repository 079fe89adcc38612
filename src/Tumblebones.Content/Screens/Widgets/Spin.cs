namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Turns its object steadily.</summary>
public sealed class Spin : Component
{
    /// <summary>Counter-clockwise.</summary>
    public required float DegreesPerSecond { get; init; }

    /// <summary>Whether it pauses and slows down with the game, as things in the world do.</summary>
    public bool UsesGameTime { get; init; }

    protected override void OnFrame() =>
        this.Rotated((Transform.LocalRotation + DegreesPerSecond * (UsesGameTime ? Time.Delta : Time.RealDelta)) % 360);
}
