namespace Tumblebones.Engine.Rendering;

/// <summary>Draws a shape filled with its colour, with a line around it.</summary>
public sealed class ShapeRenderer : Visual
{
    public required Shape Shape { get; set; }
    public Outline Outline { get; set; }

    public override Rect? LocalBounds => Shape.Bounds.Inflated(Outline.Width / 2);

    protected override void Draw(Painter painter)
    {
        if (Color.A > 0)
            painter.Fill(Shape, Color);
        if (Outline.Width > 0)
            painter.Stroke(Shape, Outline.Color, Outline.Width);
    }
}
