namespace Tumblebones.Engine.Physics;

/// <summary>Cuts a closed outline of any shape and winding into convex pieces.</summary>
public static class Silhouette
{
    private const int MaxPieceCorners = 8;

    /// <summary>A small convex outline stays whole; any other is sliced.</summary>
    public static List<Vector2[]> Split(IReadOnlyList<Vector2> points) =>
        points.Count <= MaxPieceCorners && IsConvex(points) ? [[.. points]] : Slice(points);

    /// <summary>
    /// Upright trapezoids, each counter-clockwise from its lower-left corner. This keeps each piece of a long terrain close
    /// to the stretch of surface that it carries, where a fan of triangles would reach across all of it.
    /// </summary>
    public static List<Vector2[]> Slice(IReadOnlyList<Vector2> points)
    {
        var edges = Edges(points).Select(edge => edge.From.X <= edge.To.X ? edge : new Edge(edge.To, edge.From)).ToList();
        var cuts = points.Select(point => point.X).Distinct().Order().ToList();
        var spans = new Dictionary<(Edge Floor, Edge Roof), (float Left, float Right)>();
        var pieces = new List<Vector2[]>();
        foreach ((float left, float right) in cuts.Zip(cuts.Skip(1)))
        {
            var crossing = edges.Where(edge => edge.From.X <= left && edge.To.X >= right)
                .OrderBy(edge => edge.At((left + right) / 2).Y)
                .ToList();
            for (int i = 0; i + 1 < crossing.Count; i += 2)
            {
                (Edge, Edge) sides = (crossing[i], crossing[i + 1]);
                bool isContinued = spans.TryGetValue(sides, out (float Left, float Right) span) && span.Right == left;
                if (!isContinued && spans.ContainsKey(sides))
                    pieces.Add(Trapezoid(sides, span));
                spans[sides] = (isContinued ? span.Left : left, right);
            }
        }

        pieces.AddRange(spans.Select(entry => Trapezoid(entry.Key, entry.Value)));
        return pieces;
    }

    internal static IEnumerable<Edge> Edges(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => new Edge(point, points[(i + 1) % points.Count])).Where(edge => edge.From != edge.To);

    private static Vector2[] Trapezoid((Edge Floor, Edge Roof) sides, (float Left, float Right) span) =>
        [sides.Floor.At(span.Left), sides.Floor.At(span.Right), sides.Roof.At(span.Right), sides.Roof.At(span.Left)];

    internal static bool IsConvex(IReadOnlyList<Vector2> points)
    {
        var directions = Edges(points).Select(edge => edge.To - edge.From).ToList();
        var turns = directions.Select((way, i) => Vector2.Cross(way, directions[(i + 1) % directions.Count])).ToList();
        return turns.TrueForAll(turn => turn >= 0) || turns.TrueForAll(turn => turn <= 0);
    }
}
