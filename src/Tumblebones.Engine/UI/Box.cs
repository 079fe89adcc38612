namespace Tumblebones.Engine.UI;

/// <summary>A rectangle of one colour, with round corners and a line along the inside of its edge.</summary>
public sealed class Box : Graphic
{
    /// <summary>At most half the shorter side, so a very large one gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    public Outline Outline { get; set; }

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect.Inflated(-Outline.Width / 2);
        float radius = MathF.Min(MathF.Max(0, CornerRadius - Outline.Width / 2), MathF.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
            painter.FillRect(rect, Color, radius);
        if (Outline.Width > 0)
            painter.StrokeRect(rect, Outline.Color, Outline.Width, radius);
    }
}
