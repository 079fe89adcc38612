/*
 * Fills the footprint through the object's matrix, then traces its edges in world space, and draws
 * nothing while Color is fully clear, as Placeable leaves it at first.
 */
using Tumblebones.Content.Screens;

namespace Tumblebones.Content.EditorItems.Older;

/// <summary>A glow over the chosen object, with a line that is equally wide on the screen however it is stretched.</summary>
internal sealed class Highlight : Visual
{
    private const float FillOpacity = 0.22f;

    /// <summary>In pixels.</summary>
    private const float LineWidth = 3;

    public required Shape Footprint { get; init; }

    public override Rect? LocalBounds => Footprint.Bounds;

    protected override void Draw(Painter painter)
    {
        if (Color.A == 0)
            return;
        painter.Fill(Footprint, Color.WithAlpha(FillOpacity));
        Matrix3x2 toWorld = painter.Matrix;
        // Under the object's matrix a stretch would widen the line too, so DrawEdges transforms
        // the corners itself.
        painter.Matrix = Matrix3x2.Identity;
        DrawEdges(painter, toWorld, Theme.Ink, 2 * LineWidth);
        // Covers the middle of the 6 pixel ink line with 3 pixels of colour, which leaves 1.5 of
        // ink on either side.
        DrawEdges(painter, toWorld, Color, LineWidth);
    }

    private void DrawEdges(Painter painter, Matrix3x2 toWorld, Color color, float pixels)
    {
        IReadOnlyList<Vector2> corners = Footprint.Points;
        for (int i = 0; i < corners.Count; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[(i + 1) % corners.Count]);
            painter.DrawLine(
                Vector2.Transform(from, toWorld), Vector2.Transform(to, toWorld), color, pixels / painter.PixelsPerUnit);
        }
    }
}
