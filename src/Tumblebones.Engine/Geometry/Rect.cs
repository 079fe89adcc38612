namespace Tumblebones.Engine.Geometry;

/// <summary>An axis-aligned rectangle between its lower-left and upper-right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect FromCorner(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds all the points; there must be at least one.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        var rect = new Rect(points[0], points[0]);
        foreach (Vector2 point in points)
            rect = new(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point));
        return rect;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Grown by <paramref name="margin"/> on every side.</summary>
    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Shifted(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The bounds of this rectangle once it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
