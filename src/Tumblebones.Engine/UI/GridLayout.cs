namespace Tumblebones.Engine.UI;

/// <summary>Gives the children one size and sets them in rows, from the upper left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<Transform> cells)
    {
        int rows = (cells.Count + Columns - 1) / Columns;
        Vector2 pitch = CellSize + Spacing;
        Rect block = PlaceBlock(Vector2.Max(new Vector2(Columns, rows) * pitch - Spacing, Vector2.Zero), runsAcross: false);
        Vector2 first = block.PointAt(Anchor.TopLeft) + CellSize * new Vector2(0.5f, -0.5f);
        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].Size = CellSize;
            Place(cells[i], first + pitch * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
