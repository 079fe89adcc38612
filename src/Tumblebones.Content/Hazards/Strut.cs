namespace Tumblebones.Content.Hazards;

/// <summary>Draws a rod or a spring from its object to a piece that slides along the object's y axis.</summary>
public sealed class Strut : Visual
{
    public required Sprite Sprite { get; init; }
    public required Transform End { get; init; }

    public override Rect? LocalBounds => Span;

    private Rect Span =>
        Rect.Enclosing(new(Sprite.Bounds.Min.X, 0), new(Sprite.Bounds.Max.X, Transform.ToLocal(End.Position).Y));

    protected override void Draw(Painter painter) => painter.DrawSprite(Sprite, Span, Color);
}
