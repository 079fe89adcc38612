namespace Tumblebones.Engine.UI;

/// <summary>Places its object's active children by their centres, at the end of every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<Transform> _cells = [];

    /// <summary>The <see cref="Anchor"/> of the rectangle that the block of children keeps to.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The room left free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Sizes the rectangle to its children along the direction they run in, as a scroll area's content needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Places the children now, for a caller that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        _cells.Clear();
        foreach (Transform child in Transform.ChildList)
        {
            if (child.IsActiveSelf && !child.Owner.IsMarkedForDestruction)
                _cells.Add(child);
        }
        Arrange(_cells);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private protected abstract void Arrange(List<Transform> cells);

    /// <summary>Where a block of this size lies, measured from the rectangle's centre.</summary>
    private protected Rect PlaceBlock(Vector2 size, bool runsAcross)
    {
        Vector2 padded = size + 2 * Padding;
        if (FitsContent)
            Transform.Size = runsAcross ? Transform.Size with { X = padded.X } : Transform.Size with { Y = padded.Y };
        return Rect.Around((Transform.Size - padded) * (Alignment - Anchor.Center), size);
    }

    /// <summary>How many columns of cells of this width, so far apart, the rectangle holds inside its padding; one at least.</summary>
    private protected int ColumnsThatFit(float cellWidth, float spacing)
    {
        float room = Transform.Size.X - 2 * Padding.X + spacing;
        return Math.Max(1, (int)MathF.Floor(room / (cellWidth + spacing) + 1e-3f));
    }

    private protected static void Place(Transform cell, Vector2 center)
    {
        Vector2 position = center + (cell.Pivot - Anchor.Center) * cell.Size;
        cell.LocalPosition = position + (cell.Parent?.Rect.Center ?? Vector2.Zero);
    }
}
