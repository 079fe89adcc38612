namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Fades the end of a sideways list into the tray behind it, so that an item cut off there reads as one of more that way
/// rather than as a clipped one.
/// </summary>
internal sealed class EdgeFade : Graphic
{
    /// <summary>The share of its width, at the end, where nothing of a cell shows through.</summary>
    private const float SolidShare = 0.3f;

    /// <summary>Whether the list goes on to the right, where the fade is at its strongest; otherwise to the left.</summary>
    public required bool GoesOnRight { get; init; }

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect;
        float solid = rect.Width * SolidShare;
        float cut = GoesOnRight ? rect.Max.X - solid : rect.Min.X + solid;
        (Rect leftPart, Rect rightPart) = (rect with { Max = rect.Max with { X = cut } }, rect with { Min = rect.Min with { X = cut } });
        (Rect blend, Rect full) = GoesOnRight ? (leftPart, rightPart) : (rightPart, leftPart);
        painter.FillRect(full, Color);

        // A blend runs up its rectangle: a quarter turn lays it along the list, its bottom on the rectangle's right.
        Matrix3x2 matrix = painter.Matrix;
        painter.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2) * matrix;
        (Color right, Color left) = GoesOnRight ? (Color, Color.WithAlpha(0)) : (Color.WithAlpha(0), Color);
        painter.FillGradient(new Rect(new(blend.Min.Y, -blend.Max.X), new(blend.Max.Y, -blend.Min.X)), right, left);
        painter.Matrix = matrix;
    }
}
