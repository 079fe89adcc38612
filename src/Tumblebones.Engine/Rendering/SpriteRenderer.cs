namespace Tumblebones.Engine.Rendering;

/// <summary>Draws a sprite at its own size around the object's origin.</summary>
public sealed class SpriteRenderer : Visual
{
    public required Sprite Sprite { get; set; }

    public override Rect? LocalBounds => Sprite.Bounds;

    protected override void Draw(Painter painter)
    {
        if (Color.A > 0)
            painter.DrawSprite(Sprite, Sprite.Bounds, Color);
    }
}
