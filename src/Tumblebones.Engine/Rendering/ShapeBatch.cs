using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Fills a run of opaque polygons of one colour in one go. The graphics card needs a call for every path, and a level's ground
/// puts each of its coats on all its pieces in turn: so a far view of a custom level costs a call or two for each coat, not
/// one for each coat of each piece. A polygon that is not too thin to be seen becomes triangles whose edges fade out across a
/// pixel, which asks nothing of the processor: its hull, where its dents are too small to show, or else the triangles that it
/// was cut into when first seen. The others, too thin or crossing themselves, are joined into one path.
/// </summary>
internal sealed class ShapeBatch : IDisposable
{
    /// <summary>
    /// In pixels: a polygon narrower than this has no room inside for its fading edge. One without a dent at least this wide
    /// holds a circle of a third of it, which its edges, each moved in by half a pixel, leave room for.
    /// </summary>
    private const float LeastWidth = 2;

    /// <summary>In pixels: a dent no deeper than this changes too little of a pixel to be missed.</summary>
    private const float UnseenDent = 0.35f;

    private const int MostTriangleCorners = 256;

    /// <summary>In pixels: how far the outline of a polygon seen as a faint dot may stray, since the dot is a blur anyway.</summary>
    private const float DotDetail = 0.15f;

    /// <summary>How far outside its edges a polygon fades out, in pixels.</summary>
    private const float Outside = 0.5f;

    private readonly SKPathBuilder _builder = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _white = new() { Color = SKColors.White };
    private readonly List<SKPoint> _points = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<ushort> _indices = [];

    /// <summary>Past a run's end, the indices name the first corner three times over: a triangle that covers nothing.</summary>
    private readonly ArrayShelf<SKPoint> _pointArrays = new();
    private readonly ArrayShelf<SKColor> _colorArrays = new();
    private readonly ArrayShelf<ushort> _indexArrays = new(step: 3);
    private int _paths;

    /// <summary>The colour of the run. The paint's own is not read back, since that is a slow call into the library.</summary>
    private SKColor _color;

    /// <param name="tolerance">How far, in the shape's units, an outline that is filled as a path may stray from it.</param>
    /// <param name="toPixels">From the shape's axes to the canvas.</param>
    public void Add(SKCanvas canvas, Shape shape, float tolerance, in Matrix3x2 toPixels, SKColor color)
    {
        int corners = shape.Points.Count;
        Begin(canvas, color, 2 * corners);

        (float least, float most) = Stretch(toPixels);
        if (corners > MostTriangleCorners || shape.Hull is not { Corners.Length: >= 3 } hull)
            AddPath(shape, tolerance, toPixels);
        else if (hull.Width * least < LeastWidth)
            AddTriangles(shape.HullWithin(MathF.Max(tolerance, DotDetail / most)), triangles: null, toPixels, color, hull.Width * least,
                shape.Area * MathF.Abs(toPixels.GetDeterminant()));
        else if (hull.DentDepth * most <= UnseenDent)
            AddTriangles(shape.HullWithin(tolerance), triangles: null, toPixels, color);
        else if (shape.FillingWithin(tolerance) is { } filling && filling.Thickness * least >= LeastWidth)
            AddTriangles(filling.Corners, filling.Triangles, toPixels, color);
        else
            AddPath(shape, tolerance, toPixels);
    }

    /// <summary>
    /// Adds a line along the edges of a polygon, sharp at its corners, as far out as <see cref="MeshBuilder.Mitre"/> lets
    /// them reach. Its sides fade across a pixel.
    /// </summary>
    /// <param name="width">In pixels: a pixel or more.</param>
    public void AddOutline(SKCanvas canvas, Shape shape, in Matrix3x2 toPixels, SKColor color, float width)
    {
        const int Rings = 4;
        int count = shape.Points.Count;
        Begin(canvas, color, Rings * count);
        Span<Vector2> seen = stackalloc Vector2[count];
        Span<Vector2> mitres = stackalloc Vector2[count];
        See(shape.Points, toPixels, seen, mitres);

        // From the inside out: where the line fades in, is whole, is whole still and has faded out.
        float half = width / 2;
        Span<float> rings = [-half - Outside, Outside - half, half - Outside, half + Outside];
        int first = _points.Count;
        SKColor clear = color.WithAlpha(0);
        for (int i = 0; i < count; i++)
        {
            for (int ring = 0; ring < Rings; ring++)
                Corner(seen[i] + rings[ring] * mitres[i], ring is 0 or Rings - 1 ? clear : color);
        }
        for (int i = 0; i < count; i++)
        {
            (int at, int next) = (first + Rings * i, first + Rings * ((i + 1) % count));
            for (int ring = 0; ring + 1 < Rings; ring++)
            {
                Triangle(at + ring, at + ring + 1, next + ring);
                Triangle(at + ring + 1, next + ring + 1, next + ring);
            }
        }
    }

    /// <summary>Fills what has been added. It does not keep the canvas's matrix.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_paths == 0 && _points.Count == 0)
            return;
        canvas.ResetMatrix();
        if (_points.Count > 0)
        {
            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                _pointArrays.Holding(_points),
                null,
                _colorArrays.Holding(_colors),
                _indexArrays.Holding(_indices));
            canvas.DrawVertices(triangles, SKBlendMode.Dst, _white);
            _points.Clear();
            _colors.Clear();
            _indices.Clear();
        }
        if (_paths > 0)
        {
            using SKPath all = _builder.Detach();
            _paint.Color = _color;
            canvas.DrawPath(all, _paint);
            _paths = 0;
        }
    }

    public void Dispose()
    {
        _builder.Dispose();
        _paint.Dispose();
        _white.Dispose();
    }

    /// <summary>Fills what the run holds first if what comes next cannot join it.</summary>
    /// <param name="corners">As many as the next polygon may add to the run.</param>
    private void Begin(SKCanvas canvas, SKColor color, int corners)
    {
        if ((_paths > 0 || _points.Count > 0) && (color != _color || _points.Count + corners > ushort.MaxValue))
            Flush(canvas);
        _color = color;
    }

    /// <summary>Where a polygon's corners are seen, and where each goes as its edges move out by a pixel.</summary>
    private static void See(IReadOnlyList<Vector2> outline, in Matrix3x2 toPixels, Span<Vector2> seen, Span<Vector2> mitres)
    {
        int count = outline.Count;
        float area = 0;
        for (int i = 0; i < count; i++)
            seen[i] = Vector2.Transform(outline[i], toPixels);
        for (int i = 0; i < count; i++)
            area += Vector2.Cross(seen[i], seen[(i + 1) % count]);

        // The right of each edge is outside when the corners run counter-clockwise.
        float outwards = MathF.Sign(area);
        for (int i = 0; i < count; i++)
            mitres[i] = outwards * MeshBuilder.Mitre(seen[(i + count - 1) % count], seen[i], seen[(i + 1) % count]);
    }

    /// <summary>The least and the most that the axes stretch a length, whichever way it runs.</summary>
    private static (float Least, float Most) Stretch(in Matrix3x2 matrix)
    {
        float squares = matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12 + matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22;
        float area = MathF.Abs(matrix.GetDeterminant());
        float most = MathF.Sqrt((squares + MathF.Sqrt(MathF.Max(squares * squares - 4 * area * area, 0))) / 2);
        return (most > 0 ? area / most : 0, most);
    }

    private void AddPath(Shape shape, float tolerance, in Matrix3x2 toPixels)
    {
        // All are wound one way on the canvas, or where two overlap they would cancel out.
        bool isTurned = shape.IsClockwise != toPixels.GetDeterminant() > 0;
        SKPath path = shape.PathWithin(tolerance);
        _paths++;
        SKMatrix matrix = toPixels.ToSkia();
        if (!isTurned)
        {
            _builder.AddPath(path, in matrix);
            return;
        }
        using var turned = new SKPath(path);
        turned.Transform(in matrix);
        _builder.ReverseAddPath(turned);
    }

    /// <summary>
    /// The fade runs from half a pixel inside each edge to half a pixel outside, as anti-aliasing would. A polygon too narrow
    /// for that fades from nearer its edges, and is seen fainter, so that it covers as much of the screen as it would.
    /// </summary>
    /// <param name="triangles">
    /// What fills the outline, three indices into it for each; none for a fan, which fills an outline without a dent.
    /// </param>
    /// <param name="width">How narrow it is seen at its narrowest, in pixels.</param>
    /// <param name="meantArea">How much of the screen it covers, in square pixels: needed only when it is too narrow.</param>
    private void AddTriangles(
        Vector2[] outline, int[]? triangles, in Matrix3x2 toPixels, SKColor color, float width = LeastWidth, float meantArea = 0)
    {
        int count = outline.Length;
        Span<Vector2> seen = stackalloc Vector2[count];
        Span<Vector2> mitres = stackalloc Vector2[count];
        See(outline, toPixels, seen, mitres);

        float inside = Math.Clamp(width / 2 - Outside, 0, Outside);
        if (inside < Outside)
            color = color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(meantArea / Covered(seen, mitres, inside), 0, 1)));

        int first = _points.Count;
        SKColor clear = color.WithAlpha(0);
        for (int i = 0; i < count; i++)
        {
            Corner(seen[i] - inside * mitres[i], color);
            Corner(seen[i] + Outside * mitres[i], clear);
        }
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Triangle(first + 2 * i, first + 2 * i + 1, first + 2 * next);
            Triangle(first + 2 * i + 1, first + 2 * next + 1, first + 2 * next);
            if (triangles is null && i >= 2)
                Triangle(first, first + 2 * (i - 1), first + 2 * i);
        }
        for (int i = 0; i + 2 < (triangles?.Length ?? 0); i += 3)
            Triangle(first + 2 * triangles![i], first + 2 * triangles[i + 1], first + 2 * triangles[i + 2]);
    }

    /// <summary>
    /// How much of the screen a fade covers, in square pixels, that starts some way inside the edges and ends half a pixel
    /// outside: the mean area of the outline moved out by each distance in between.
    /// </summary>
    /// <param name="mitres">Where each corner goes when the edges move out by a pixel.</param>
    private static float Covered(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> mitres, float inside)
    {
        // Moved out by t, the outline holds (a + b t + c t²) / 2, wound either way.
        float a = 0, b = 0, c = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            a += Vector2.Cross(corners[i], corners[next]);
            b += Vector2.Cross(corners[i], mitres[next]) + Vector2.Cross(mitres[i], corners[next]);
            c += Vector2.Cross(mitres[i], mitres[next]);
        }
        float meanT = (Outside - inside) / 2;
        float meanSquare = (Outside * Outside * Outside + inside * inside * inside) / (3 * (Outside + inside));
        return MathF.Abs(a + b * meanT + c * meanSquare) / 2;
    }

    private void Corner(Vector2 point, SKColor color)
    {
        _points.Add(point.ToSkia());
        _colors.Add(color);
    }

    private void Triangle(int a, int b, int c) => _indices.AddRange((ushort)a, (ushort)b, (ushort)c);
}
