namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Keeps a rectangle that stretches with its parent from growing wider than another one.</summary>
public sealed class WidthLimit : Component
{
    public required Transform Widest { get; init; }

    protected override void OnLateFrame() =>
        Transform.Size = Transform.Size with { X = MathF.Min(Widest.Size.X, Transform.Parent?.Size.X ?? 0) };
}
