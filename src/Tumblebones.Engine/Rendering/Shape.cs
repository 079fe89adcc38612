using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>An immutable polygon or line, to be filled or stroked.</summary>
public sealed class Shape
{
    /// <summary>Plainer outlines are made for tolerances from 2^-<c>FinestPower</c> units on.</summary>
    private const int FinestPower = 16;

    private readonly Vector2[] _points;
    private readonly bool _isClosed;
    private readonly Lock _plainLock = new();

    /// <summary>Outlines with fewer corners, by the power of two of their tolerance.</summary>
    private Dictionary<int, SKPath>? _plainer;

    /// <summary>Hulls with fewer corners, by the power of two of their tolerance.</summary>
    private Dictionary<int, Vector2[]>? _plainerHulls;

    /// <summary>Fillings with fewer corners, by the power of two of their tolerance; none where the outline crosses itself.</summary>
    private Dictionary<int, ShapeFilling?>? _plainerFillings;

    private Shape(IEnumerable<Vector2> points, bool isClosed)
    {
        (_points, _isClosed) = ([.. points], isClosed);
        Bounds = Rect.Enclosing(_points);
        float twiceTheArea = TwiceTheArea(_points);
        (IsClockwise, Area) = (twiceTheArea < 0, MathF.Abs(twiceTheArea) / 2);
        IsConvex = isClosed && _points.Length >= 3 && Physics.Silhouette.IsConvex(_points);
    }

    public IReadOnlyList<Vector2> Points => _points;
    public Rect Bounds { get; }

    internal SKPath Path => field ??= BuildPath();

    /// <summary>Whether it is a polygon, and not a line.</summary>
    internal bool IsClosed => _isClosed;

    /// <summary>What a polygon covers, in square units.</summary>
    internal float Area { get; }

    /// <summary>Whether the corners run clockwise, with y up.</summary>
    internal bool IsClockwise { get; }

    /// <summary>The outline without a dent that holds it, worked out when it is first asked for.</summary>
    internal ShapeHull Hull => field ??= ShapeHull.Of(_points);

    /// <summary>Whether it is a closed polygon without a dent.</summary>
    internal bool IsConvex { get; }

    public static Shape Polygon(params IEnumerable<Vector2> corners) => new(corners, isClosed: true);

    public static Shape Line(params IEnumerable<Vector2> points) => new(points, isClosed: false);

    /// <summary>A slice of a disc around the origin, between two angles.</summary>
    public static Shape Wedge(float radius, float fromDegrees, float toDegrees)
    {
        const float DegreesPerSide = 3;
        int sides = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / DegreesPerSide));
        return Polygon(Enumerable.Range(0, sides + 1)
            .Select(i => Plane2D.Direction(float.Lerp(fromDegrees, toDegrees, (float)i / sides)) * radius)
            .Prepend(Vector2.Zero));
    }

    /// <summary>Whether the point lies in what <see cref="Painter.Fill(Shape, Color)"/> fills.</summary>
    public bool Contains(Vector2 point) => Path.Contains(point.X, point.Y);

    /// <summary>
    /// The polygon without the corners that lie closer than <paramref name="tolerance"/> to the outline that is left, which
    /// is as good when it is seen small and far cheaper to fill. Any thread may ask.
    /// </summary>
    internal SKPath PathWithin(float tolerance)
    {
        if (!_isClosed || _points.Length <= 4 || !(tolerance > 0))
            return Path;
        return Plainer(ref _plainer, tolerance, static (shape, within) => shape.PlainPath(within));
    }

    /// <summary>
    /// The corners of <see cref="Hull"/>, without those that lie closer than <paramref name="tolerance"/> to the rest.
    /// </summary>
    internal Vector2[] HullWithin(float tolerance)
    {
        if (Hull.Corners.Length <= 4 || !(tolerance > 0))
            return Hull.Corners;
        return Plainer(ref _plainerHulls, tolerance,
            static (shape, within) => Thinned(shape.Hull.Corners, within) is { Length: >= 3 } kept ? kept : shape.Hull.Corners);
    }

    /// <summary>
    /// The polygon cut into triangles, without the corners that lie closer than <paramref name="tolerance"/> to the outline
    /// that is left; none for a line, or an outline that crosses itself.
    /// </summary>
    internal ShapeFilling? FillingWithin(float tolerance)
    {
        if (!_isClosed)
            return null;
        return Plainer(ref _plainerFillings, tolerance, static (shape, within) =>
            ShapeFilling.Of(shape._points.Length > 4 && within > 0 ? Thinned(shape._points, within) : shape._points));
    }

    /// <summary>
    /// What is made for a tolerance, kept by the power of two below it, which it is made for. Asked for every frame, so the
    /// maker is given the shape rather than holding on to it.
    /// </summary>
    private T Plainer<T>(ref Dictionary<int, T>? made, float tolerance, Func<Shape, float, T> make)
    {
        int power = Math.Max((int)MathF.Floor(MathF.Log2(tolerance)), -FinestPower);
        lock (_plainLock)
        {
            made ??= [];
            if (!made.TryGetValue(power, out T? plainer))
                made[power] = plainer = make(this, MathF.Pow(2, power));
            return plainer;
        }
    }

    private SKPath PlainPath(float tolerance)
    {
        Vector2[] corners = Thinned(_points, tolerance);
        if (corners.Length == _points.Length || corners.Length < 3)
            return Path;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(point => point.ToSkia())], close: true);
        return builder.Detach();
    }

    /// <summary>A ring without the corners that make no difference of <paramref name="tolerance"/>.</summary>
    private static Vector2[] Thinned(Vector2[] ring, float tolerance)
    {
        // The ring is cut in two at the corner farthest from the first, and each half is thinned on its own.
        int far = Enumerable.Range(1, ring.Length - 1).MaxBy(i => Vector2.DistanceSquared(ring[i], ring[0]));
        bool[] kept = new bool[ring.Length];
        (kept[0], kept[far]) = (true, true);
        Thin(ring, 0, far, tolerance, kept);
        Thin(ring, far, ring.Length, tolerance, kept);
        return [.. ring.Where((_, i) => kept[i])];
    }

    /// <summary>Keeps the corners between two kept ones that stray from the line between them, from the farthest on.</summary>
    private static void Thin(Vector2[] ring, int from, int to, float tolerance, bool[] kept)
    {
        if (to - from < 2)
            return;
        (Vector2 start, Vector2 end) = (ring[from], ring[to % ring.Length]);
        (int farthest, float distance) = (from, 0f);
        for (int i = from + 1; i < to; i++)
        {
            float away = DistanceToSegment(ring[i], start, end);
            if (away > distance)
                (farthest, distance) = (i, away);
        }
        if (distance <= tolerance)
            return;
        kept[farthest] = true;
        Thin(ring, from, farthest, tolerance, kept);
        Thin(ring, farthest, to, tolerance, kept);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 along = end - start;
        float share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, start + along * share);
    }

    /// <summary>Positive for corners that run counter-clockwise.</summary>
    private static float TwiceTheArea(Vector2[] points)
    {
        float area = 0;
        for (int i = 0; i < points.Length; i++)
            area += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        return area;
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. _points.Select(point => point.ToSkia())], _isClosed);
        return builder.Detach();
    }
}
