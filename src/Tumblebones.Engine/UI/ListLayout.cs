namespace Tumblebones.Engine.UI;

/// <summary>Sets the children, each at its own size, in a column from the top or in a row from the left.</summary>
public sealed class ListLayout : Layout
{
    public bool IsRow { get; init; }
    public float Spacing { get; init; }

    private protected override void Arrange(List<Transform> cells)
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

    private static Vector2 SizeOf(Transform cell) =>
        cell.Size.X == 0 && cell.Get<Label>() is { } label ? label.TextSize : cell.Size;
}
