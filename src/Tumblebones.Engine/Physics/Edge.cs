namespace Tumblebones.Engine.Physics;

/// <summary>One straight stretch of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    /// <summary>The point of a sloping or level edge that has this x.</summary>
    public Vector2 At(float x) => new(x, float.Lerp(From.Y, To.Y, (x - From.X) / (To.X - From.X)));

    public float DistanceTo(Vector2 point)
    {
        float along = Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To);
        return Vector2.Distance(point, Vector2.Lerp(From, To, Math.Clamp(along, 0, 1)));
    }
}
