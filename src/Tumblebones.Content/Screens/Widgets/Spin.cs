namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Turns its object steadily, in real time.</summary>
public sealed class Spin : Component
{
    /// <summary>Counter-clockwise.</summary>
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() => this.Rotated((Transform.LocalRotation + DegreesPerSecond * Time.RealDelta) % 360);
}
