namespace Tumblebones.Engine.Rendering;

/// <summary>Gathers the visuals of the world that can be seen, and draws them in order.</summary>
internal sealed class WorldDrawing
{
    private readonly List<Entry> _entries = [];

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
        _entries.Sort(static (a, b) => (a.Visual.Order, a.Place).CompareTo((b.Visual.Order, b.Place)));
        foreach (Entry entry in _entries)
        {
            (painter.Matrix, painter.Opacity) = (entry.Matrix, 1);
            entry.Visual.Render(painter);
        }
    }

    private void Collect(Transform transform, Rect? view, float rewind, Matrix3x2? correction)
    {
        if (!transform.IsActiveSelf || transform.Owner.IsCanvas)
            return;
        correction = transform.Motion?.Rewind(rewind) ?? correction;
        foreach (Component component in transform.Owner.ComponentList)
        {
            if (component is not Visual { Enabled: true } visual)
                continue;
            Matrix3x2 matrix = transform.Matrix * correction ?? transform.Matrix;
            if (view is not { } seen || visual.LocalBounds is not { } bounds || bounds.Transformed(matrix).Overlaps(seen))
                _entries.Add(new Entry(visual, matrix, _entries.Count));
        }
        foreach (Transform child in transform.ChildList)
            Collect(child, view, rewind, correction);
    }

    private readonly record struct Entry(Visual Visual, Matrix3x2 Matrix, int Place);
}
