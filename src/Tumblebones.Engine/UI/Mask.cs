namespace Tumblebones.Engine.UI;

/// <summary>Hides what its object's children draw outside its rectangle, also from the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }

    internal void Clip(Painter painter) => painter.Clip(Transform.Rect, CornerRadius);
}
