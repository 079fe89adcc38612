/*
 * Draws a bar's filled part as a rounded shape with a pale highlight in its upper half.
 */
namespace Tumblebones.Content.Screens.Widgets;

/// <summary>The glossy inside of a progress bar.</summary>
public sealed class BarFill : Graphic
{
    protected override void Draw(Painter painter)
    {
        Rect rect = FilledRect;
        float radius = MathF.Min(rect.Width, rect.Height) / 2;
        painter.FillRect(rect, Color, radius);
        // Here radius is half the height, so the insets total 0.7 of it and the highlight's width
        // stays positive.
        if (rect.Width > rect.Height)
        {
            var gloss = new Rect(rect.PointAt(new(0, 0.6f)) + new Vector2(radius * 0.7f, 0),
                rect.PointAt(new(1, 0.86f)) - new Vector2(radius * 0.7f, 0));
            painter.FillRect(gloss, Color.White.WithAlpha(0.32f), gloss.Height / 2);
        }
    }
}
