namespace Tumblebones.Content.EditorItems;

/// <summary>
/// Marks an item that cannot stay where it lies: red stripes across it and a red line round it, as wide on the screen
/// however the item is stretched. The item's own colours show between the stripes, so that no item reads as tinted.
/// </summary>
internal sealed class OverlapMark : Visual
{
    private const float LinePixels = 3;
    private const float StripePixels = 3.5f;
    private const float StripeStepPixels = 11;

    private Matrix3x2 _placedBy;
    private Shape? _placed;

    /// <summary>Its outline in its object's axes.</summary>
    public required Shape Footprint { get; init; }

    public override Rect? LocalBounds => Footprint.Bounds;

    protected override void Draw(Painter painter)
    {
        // Drawn in the world's axes, where a line is as wide in x as in y, and so with the footprint placed there.
        Matrix3x2 toWorld = painter.Matrix;
        if (_placed is null || toWorld != _placedBy)
            (_placed, _placedBy) = (Shape.Polygon(Footprint.Points.Select(point => Vector2.Transform(point, toWorld))), toWorld);
        painter.Matrix = Matrix3x2.Identity;
        float pixel = 1 / painter.PixelsPerUnit;
        float step = StripeStepPixels * pixel;
        Rect placed = _placed.Bounds;
        if (MathF.Max(placed.Width, placed.Height) < 2 * step)
        {
            // Seen as small as this, from far out, it is a red speck.
            painter.Fill(_placed, Color);
            painter.Matrix = toWorld;
            return;
        }

        painter.FillStripes(_placed, Color, step, StripePixels * pixel);
        painter.StrokeSharp(_placed, Color, LinePixels * pixel);
        painter.Matrix = toWorld;
    }
}
