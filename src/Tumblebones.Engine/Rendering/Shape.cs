using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>An immutable polygon or line, to be filled or stroked.</summary>
public sealed class Shape
{
    private readonly Vector2[] _points;
    private readonly bool _isClosed;

    private Shape(IEnumerable<Vector2> points, bool isClosed)
    {
        (_points, _isClosed) = ([.. points], isClosed);
        Bounds = Rect.Enclosing(_points);
    }

    public IReadOnlyList<Vector2> Points => _points;
    public Rect Bounds { get; }

    internal SKPath Path => field ??= BuildPath();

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

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. _points.Select(point => point.ToSkia())], _isClosed);
        return builder.Detach();
    }
}
