namespace Tumblebones.Engine.UI;

/// <summary>A sprite, as large as fits its object's rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When false, the sprite is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>When above 0, the sprite fills the rectangle with corners of this depth that keep their size.</summary>
    public float SliceBorder { get; init; }

    public void SetNativeSize() => Transform.Size = Sprite?.Size ?? Vector2.Zero;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        Rect rect = Transform.Rect;
        Vector2 room = rect.Size / Sprite.Size;
        Rect fitted = Rect.Around(rect.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        if (SliceBorder > 0)
            painter.DrawSliced(Sprite, rect, SliceBorder, Color);
        else
            painter.DrawSprite(Sprite, KeepsAspect ? fitted : rect, Color);
    }
}
