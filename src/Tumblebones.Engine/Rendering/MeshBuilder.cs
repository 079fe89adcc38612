using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>Gathers shapes into a <see cref="Mesh"/>, later ones on top. Add neighbours one after another, for culling.</summary>
/// <param name="feather">The width over which each edge fades out, in place of anti-aliasing: about a pixel.</param>
public sealed class MeshBuilder(float feather)
{
    private const int BatchCorners = 128;

    /// <summary>How far a sharp corner may shoot out, in multiples of the width.</summary>
    private const float MitreLimit = 3;

    private readonly List<Mesh.Batch> _batches = [];
    private readonly List<Vector2> _corners = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<ushort> _indices = [];

    /// <summary>Where a corner goes when the edges before and after it each move one unit to their right.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        Vector2 first = (corner - before).Normalized().Rotated(-90);
        Vector2 middle = (first + (after - corner).Normalized().Rotated(-90)).Normalized();
        return middle / MathF.Max(Vector2.Dot(middle, first), 1 / MitreLimit);
    }

    /// <summary>Any outline that does not cross itself, wound either way.</summary>
    public void Polygon(Color color, params IReadOnlyList<Vector2> outline)
    {
        foreach (Vector2[] piece in Silhouette.Split(outline))
            Fan(piece, _ => color);
        if (feather > 0)
            Feather(color, outline);
        if (_corners.Count >= BatchCorners)
            EndBatch();
    }

    public void Box(Color color, Rect rect) => Polygon(color, CornersOf(rect));

    public void Oval(Color color, Vector2 center, Vector2 radii)
    {
        int sides = Math.Clamp((int)(4 * MathF.Sqrt(MathF.Max(radii.X, radii.Y) / feather)), 8, 48);
        Polygon(color, [.. Enumerable.Range(0, sides).Select(i => center + Plane2D.Direction(360f * i / sides) * radii)]);
    }

    public void Disc(Color color, Vector2 center, float radius) => Oval(color, center, new(radius));

    /// <summary>A straight line with square ends.</summary>
    public void Line(Color color, Vector2 from, Vector2 to, float width)
    {
        Vector2 side = (to - from).Normalized().Rotated(90) * width / 2;
        Polygon(color, from - side, to - side, to + side, from + side);
    }

    /// <summary>An even blend from a rectangle's bottom edge to its top. Its edges are hard.</summary>
    public void Gradient(Rect rect, Color bottom, Color top) =>
        Fan(CornersOf(rect), point => point.Y == rect.Min.Y ? bottom : top);

    public Mesh Build()
    {
        EndBatch();
        return new Mesh([.. _batches]);
    }

    private static Vector2[] CornersOf(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    private void Feather(Color color, IReadOnlyList<Vector2> outline)
    {
        int count = outline.Count;
        float outwards = feather * MathF.Sign(outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % count])).Sum());
        int first = _corners.Count;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector2 rim = outline[i] + outwards * Mitre(outline[(i + count - 1) % count], outline[i], outline[next]);
            Corner(outline[i], color);
            Corner(rim, color.WithAlpha(0));
            Triangle(first + 2 * i, first + 2 * i + 1, first + 2 * next);
            Triangle(first + 2 * i + 1, first + 2 * next + 1, first + 2 * next);
        }
    }

    private void Fan(Vector2[] convex, Func<Vector2, Color> colorAt)
    {
        int first = _corners.Count;
        foreach (Vector2 point in convex)
            Corner(point, colorAt(point));
        for (int i = 2; i < convex.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    private void Corner(Vector2 point, Color color)
    {
        _corners.Add(point);
        _colors.Add(color.ToSkia());
    }

    private void Triangle(int a, int b, int c) => _indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));

    private void EndBatch()
    {
        if (_corners.Count == 0)
            return;
        SKPoint[] points = [.. _corners.Select(corner => corner.ToSkia())];
        var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texs: null, [.. _colors], [.. _indices]);
        _batches.Add(new(Rect.Enclosing([.. _corners]), triangles, _colors.TrueForAll(color => color.Alpha == byte.MaxValue)));
        _corners.Clear();
        _colors.Clear();
        _indices.Clear();
    }
}
