namespace Tumblebones.Engine.Rendering;

/// <summary>Gathers the visuals of the world that can be seen, and draws them in order.</summary>
internal sealed class WorldDrawing
{
    private readonly List<Entry> _entries = [];

    /// <summary>Each entry's order above and its place below, so that one plain sort of numbers puts them in turn.</summary>
    private long[] _keys = [];

    private Entry[] _sorted = [];

    public void Clear() => _entries.Clear();

    /// <param name="view">What lies outside is left out.</param>
    /// <param name="rewind">The fraction of their last physics step by which interpolated objects are drawn back.</param>
    public void Collect(SceneObject root, Rect? view, float rewind) => Collect(root.Transform, view, rewind, correction: null);

    /// <summary>The bounds of all that was gathered.</summary>
    public Rect Bounds() =>
        _entries
            .Select(entry => entry.Visual.LocalBounds?.Transformed(entry.Matrix))
            .OfType<Rect>()
            .DefaultIfEmpty(Rect.Around(Vector2.Zero, Vector2.One))
            .Aggregate((all, bounds) => all.Union(bounds));

    public void Draw(Painter painter)
    {
        int count = _entries.Count;
        if (_keys.Length < count)
            (_keys, _sorted) = (new long[count * 2], new Entry[count * 2]);
        for (int i = 0; i < count; i++)
            (_keys[i], _sorted[i]) = ((long)_entries[i].Visual.Order << 32 | (uint)i, _entries[i]);
        Array.Sort(_keys, _sorted, 0, count);
        foreach (Entry entry in _sorted.AsSpan(0, count))
        {
            (painter.Matrix, painter.Opacity) = (entry.Matrix, 1);
            entry.Visual.Render(painter);
        }
        Array.Clear(_sorted, 0, count);
    }

    private void Collect(Transform transform, Rect? view, float rewind, Matrix3x2? correction)
    {
        if (!transform.IsActiveSelf || transform.Owner.IsCanvas)
            return;
        correction = transform.Motion?.Rewind(rewind) ?? correction;
        List<Visual> visuals = transform.Owner.VisualList;
        if (visuals.Count > 0)
        {
            Matrix3x2 matrix = transform.Matrix * correction ?? transform.Matrix;
            foreach (Visual visual in visuals)
            {
                if (visual.Enabled
                    && (view is not { } seen || visual.LocalBounds is not { } bounds || bounds.Transformed(matrix).Overlaps(seen)))
                    _entries.Add(new Entry(visual, matrix));
            }
        }
        foreach (Transform child in transform.ChildList)
            Collect(child, view, rewind, correction);
    }

    private readonly record struct Entry(Visual Visual, Matrix3x2 Matrix);
}
