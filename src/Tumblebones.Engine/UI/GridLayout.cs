namespace Tumblebones.Engine.UI;

/// <summary>Gives the children one size and sets them in rows, from the upper left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The columns of a grid that does not <see cref="FillsWidth"/>, and the fewest of one that does.</summary>
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Takes as many columns as the rectangle's width holds, so that a wide window shows more of a list at once.</summary>
    public bool FillsWidth { get; init; }

    private protected override void Arrange(List<Transform> cells)
    {
        // A short list of a grid that fills its width stands in the middle, rather than in the first of many columns.
        int columns = FillsWidth ? Math.Max(Columns, Math.Min(ColumnsThatFit(CellSize.X, Spacing.X), cells.Count)) : Columns;
        int rows = (cells.Count + columns - 1) / columns;
        Vector2 pitch = CellSize + Spacing;
        Rect block = PlaceBlock(Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero), runsAcross: false);
        Vector2 first = block.PointAt(Anchor.TopLeft) + CellSize * new Vector2(0.5f, -0.5f);
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].Size = CellSize;
            Place(cells[i], first + pitch * new Vector2(i % columns, -(i / columns)));
        }
    }
}
