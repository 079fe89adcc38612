namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Walks along the surface of the ground, with the rock on its right: floors to the right, ceilings back.</summary>
public sealed class Trace(IEnumerable<Vector2> start)
{
    /// <summary>Curves are cut into pieces of about this length, short enough for a wheel not to notice.</summary>
    private const float CurveStep = 7;

    private readonly List<Vector2> _points = [.. start];

    public Trace(float x, float y) : this([new(x, y)]) { }

    public IReadOnlyList<Vector2> Points => _points;

    public Vector2 End => _points[^1];

    /// <summary>Straight on, through each point in turn.</summary>
    public Trace To(params ReadOnlySpan<(float X, float Y)> points)
    {
        foreach ((float X, float Y) point in points)
            _points.Add(new(point.X, point.Y));
        return this;
    }

    /// <summary>Stairs of so many steps. Going down they begin with a drop, going up with a tread.</summary>
    /// <param name="wear">The share of the rise that the tread slopes by. A doll soon comes to lie on level treads.</param>
    public Trace Steps(int count, float tread, float rise, float wear = 0)
    {
        Vector2 corner = rise < 0 ? new(0, (1 - wear) * rise) : new(tread, wear * rise);
        for (int i = 0; i < count; i++)
            _points.AddRange(End + corner, End + new Vector2(tread, rise));
        return this;
    }

    /// <summary>A curve that sets off towards <paramref name="corner"/> and arrives from it.</summary>
    public Trace Bend((float X, float Y) corner, (float X, float Y) end)
    {
        (Vector2 from, Vector2 via, Vector2 to) = (End, new(corner.X, corner.Y), new(end.X, end.Y));
        return Sample(to, t => Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t));
    }

    /// <summary>A slope with so many humps on it.</summary>
    public Trace Humps(int count, float height, (float X, float Y) end)
    {
        (Vector2 from, Vector2 to) = (End, new(end.X, end.Y));
        return Sample(to, t => Vector2.Lerp(from, to, t) + Vector2.UnitY * height * (1 - float.CosPi(2 * count * t)) / 2);
    }

    private Trace Sample(Vector2 end, Func<float, Vector2> curve)
    {
        int pieces = Math.Max(4, (int)(Vector2.Distance(End, end) / CurveStep));
        _points.AddRange(Enumerable.Range(1, pieces - 1).Select(i => curve((float)i / pieces)).Append(end));
        return this;
    }
}
