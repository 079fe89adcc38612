namespace Tumblebones.Engine.Rendering;

/// <summary>
/// The smallest outline without a dent that holds a polygon, and how far the two differ: what a polygon seen too small for its
/// dents to show can be filled as.
/// </summary>
/// <param name="Corners">Counter-clockwise, with y up.</param>
/// <param name="Width">The narrowest that it measures across, in any direction.</param>
/// <param name="DentDepth">How far the polygon's outline reaches in from the hull's at the deepest.</param>
internal sealed record ShapeHull(Vector2[] Corners, float Width, float DentDepth)
{
    public static ShapeHull Of(IReadOnlyList<Vector2> points)
    {
        Vector2[] corners = Wrap(points);
        if (corners.Length < 3)
            return new ShapeHull(corners, Width: 0, DentDepth: 0);

        float width = float.PositiveInfinity;
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[(i + 1) % corners.Length]);
            width = MathF.Min(width, corners.Max(corner => Inside(corner, from, to)));
        }
        float depth = points.Max(point => Enumerable.Range(0, corners.Length)
            .Min(i => Inside(point, corners[i], corners[(i + 1) % corners.Length])));
        return new ShapeHull(corners, width, MathF.Max(depth, 0));
    }

    /// <summary>How far a point lies to the left of the line through an edge.</summary>
    private static float Inside(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Cross(to - from, point - from) / MathF.Max(Vector2.Distance(from, to), float.Epsilon);

    /// <summary>The corners of the hull by the monotone chain: a lower chain and an upper one, each turning left only.</summary>
    private static Vector2[] Wrap(IReadOnlyList<Vector2> points)
    {
        Vector2[] sorted = [.. points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y)];
        if (sorted.Length < 3)
            return sorted;
        var hull = new List<Vector2>(2 * sorted.Length);
        for (int pass = 0; pass < 2; pass++)
        {
            int chainStart = hull.Count;
            foreach (Vector2 point in pass == 0 ? sorted : sorted.Reverse())
            {
                while (hull.Count >= chainStart + 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }
}
