namespace Tumblebones.Engine.UI;

/// <summary>A sprite, as large as fits its object's rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When false, the sprite is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; init; } = true;

    public void SetNativeSize() => Transform.Size = Sprite?.Size ?? Vector2.Zero;

    /// <summary>Takes the largest size with the sprite's proportions that fits in a box.</summary>
    public void FitInside(Vector2 box) => Transform.Size = Sprite is null ? box : Fit(Sprite.Size, box);

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        Rect rect = Transform.Rect;
        Rect fitted = Rect.Around(rect.Center, Fit(Sprite.Size, rect.Size));
        painter.DrawSprite(Sprite, KeepsAspect ? fitted : rect, Color);
    }

    private static Vector2 Fit(Vector2 size, Vector2 box) => size * MathF.Min(box.X / size.X, box.Y / size.Y);
}
