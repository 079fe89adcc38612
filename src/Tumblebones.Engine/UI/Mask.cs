namespace Tumblebones.Engine.UI;

/// <summary>Hides what its object's children draw outside its rectangle, also from the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
    public bool IsOval { get; init; }

    internal void Clip(Painter painter)
    {
        if (IsOval)
            painter.ClipOval(Transform.Rect);
        else
            painter.Clip(Transform.Rect, CornerRadius);
    }
}
