namespace Tumblebones.Engine.UI;

/// <summary>Sets the children, each at its own size, in a column from the top or in a row from the left.</summary>
public sealed class ListLayout : Layout
{
    public bool IsRow { get; init; }
    public float Spacing { get; init; }

    /// <summary>
    /// Whether a column breaks into as many columns side by side as the rectangle's width holds, read across and then
    /// down, so that a wide window shows more of a list at once. Each line is as high as its highest child.
    /// </summary>
    public bool Wraps { get; init; }

    private protected override void Arrange(List<Transform> cells)
    {
        if (Wraps && !IsRow)
            ArrangeInLines(cells);
        else
            ArrangeInOne(cells);
    }

    private void ArrangeInOne(List<Transform> cells)
    {
        Vector2 axis = IsRow ? Vector2.UnitX : Vector2.UnitY;
        float length = MathF.Max(0, cells.Count - 1) * Spacing;
        Vector2 largest = Vector2.Zero;
        foreach (Transform cell in cells)
            (length, largest) = (length + Vector2.Dot(SizeOf(cell), axis), Vector2.Max(largest, SizeOf(cell)));

        Rect block = PlaceBlock(axis * length + (Vector2.One - axis) * largest, IsRow);
        Vector2 edge = block.PointAt(IsRow ? Anchor.Left : Anchor.Top);
        Vector2 onward = IsRow ? axis : -axis;
        foreach (Transform cell in cells)
        {
            float extent = Vector2.Dot(SizeOf(cell), axis);
            Place(cell, edge + onward * extent / 2);
            edge += onward * (extent + Spacing);
        }
    }

    /// <summary>Lines of cells in columns as wide as the widest cell; one column is the same as no wrapping.</summary>
    private void ArrangeInLines(List<Transform> cells)
    {
        float width = 0;
        foreach (Transform cell in cells)
            width = MathF.Max(width, SizeOf(cell).X);
        int columns = Math.Clamp(ColumnsThatFit(width, Spacing), 1, Math.Max(cells.Count, 1));
        int lines = (cells.Count + columns - 1) / columns;

        float length = MathF.Max(0, lines - 1) * Spacing;
        for (int line = 0; line < lines; line++)
            length += LineHeight(cells, line, columns);

        Rect block = PlaceBlock(new Vector2(columns * width + (columns - 1) * Spacing, length), runsAcross: false);
        Vector2 corner = block.PointAt(Anchor.TopLeft);
        float top = corner.Y;
        for (int line = 0; line < lines; line++)
        {
            for (int i = line * columns; i < Math.Min((line + 1) * columns, cells.Count); i++)
            {
                float x = corner.X + (i - line * columns) * (width + Spacing) + width / 2;
                Place(cells[i], new Vector2(x, top - SizeOf(cells[i]).Y / 2));
            }
            top -= LineHeight(cells, line, columns) + Spacing;
        }
    }

    private static float LineHeight(List<Transform> cells, int line, int columns)
    {
        float height = 0;
        for (int i = line * columns; i < Math.Min((line + 1) * columns, cells.Count); i++)
            height = MathF.Max(height, SizeOf(cells[i]).Y);
        return height;
    }

    private static Vector2 SizeOf(Transform cell) =>
        cell.Size.X == 0 && cell.Get<Label>() is { } label ? label.TextSize : cell.Size;
}
