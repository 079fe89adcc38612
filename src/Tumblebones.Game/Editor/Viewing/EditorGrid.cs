namespace Tumblebones.Game.Editor.Viewing;

/// <summary>The squared paper behind the items, with a stronger line every few cells.</summary>
public sealed class EditorGrid : Visual
{
    private const int CellsPerBlock = 5;

    /// <summary>Lines begin to show when they are this many pixels apart, and are at their strongest at twice that.</summary>
    private const float FadeSpacing = 8;

    public required Rect Area { get; init; }

    /// <summary>In world units.</summary>
    public float CellSize { get; set; } = 1;

    public override Rect? LocalBounds => Area;

    protected override void Draw(Painter painter)
    {
        DrawLines(painter, CellSize);
        DrawLines(painter, CellSize * CellsPerBlock);
        DrawLines(painter, CellSize * CellsPerBlock * CellsPerBlock);
    }

    private void DrawLines(Painter painter, float spacing)
    {
        float pixel = 1 / painter.PixelsPerUnit;
        Color color = Color.WithAlpha(Color.A * Math.Clamp(spacing / pixel / FadeSpacing - 1, 0, 1));
        if (color.A == 0)
            return;

        (Vector2 min, Vector2 max) = (Area.Clamp(painter.VisibleRect.Min), Area.Clamp(painter.VisibleRect.Max));
        for (float x = MathF.Ceiling(min.X / spacing) * spacing; x <= max.X; x += spacing)
            painter.FillRect(new Rect(new(x, min.Y), new(x + pixel, max.Y)), color);
        for (float y = MathF.Ceiling(min.Y / spacing) * spacing; y <= max.Y; y += spacing)
            painter.FillRect(new Rect(new(min.X, y), new(max.X, y + pixel)), color);
    }
}
