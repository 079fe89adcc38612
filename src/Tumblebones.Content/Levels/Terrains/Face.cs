namespace Tumblebones.Content.Levels.Terrains;

/// <summary>A straight stretch of the ground's surface, with the rock on its right.</summary>
internal readonly record struct Face(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Along => (To - From).Normalized();

    /// <summary>Points out of the rock.</summary>
    public Vector2 Normal => Along.Rotated(90);

    /// <summary>Whether it passes above or below a point; an end that two faces share counts for one of them.</summary>
    public bool Spans(float x) => From.X <= x != To.X <= x;

    public Vector2 At(float x) => Vector2.Lerp(From, To, (x - From.X) / (To.X - From.X));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>The point of the face nearest to another; a face of no length is its one point.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        Vector2 way = To - From;
        return way == Vector2.Zero ? From : From + way * Math.Clamp(Vector2.Dot(point - From, way) / way.LengthSquared(), 0, 1);
    }
}
