using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>What a <see cref="Visual"/> draws with. Coordinates are those of the object being drawn, with y up.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// In pixels: how far the outline of a polygon that is drawn may stray from the true one. A far view of a large custom
    /// level fills a thousand curved pieces a frame, and the corners that a closer fit would keep cost the graphics card more
    /// than the fraction of a pixel that they show.
    /// </summary>
    private const float UnseenDetail = 0.15f;

    /// <summary>
    /// In pixels: world art no wider than this is drawn from a sheet, many in a call. Their copies there are a little coarser
    /// than the art at its own size, which at this size cannot be told apart.
    /// </summary>
    private const float SpeckPixels = 26;

    internal static readonly Rect Whole = new(Vector2.Zero, Vector2.One);
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _flat = new();
    private readonly SKPaint _image = new();

    private readonly SKPaint _stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    private readonly PaintCache _cache = new();

    /// <summary>A polygon in the axes of its stripes' step, made anew for each that is striped.</summary>
    private readonly SKPath _stepped = new();
    private readonly SpriteBatch _batch = new();
    private readonly ShapeBatch _shapes = new();

    /// <summary>World art that is seen small: a sheet of its own, so that it leaves the particles room on theirs.</summary>
    private readonly SpriteBatch _specks = new();
    private SKCanvas? _canvas;
    private bool _isDry;
    private Signature _signature = new();
    private Vector2 _pixels;
    private Matrix3x2 _view;
    private Matrix3x2 _toPixels;
    private bool _artMayLag;

    internal Painter() { }

    /// <summary>From the axes that are drawn in to the world. Setting it to the identity draws in world coordinates.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            _toPixels = value * _view;
        }
    }

    /// <summary>Multiplies the opacity of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The bounds of what can be seen, in the axes that are drawn in.</summary>
    public Rect VisibleRect =>
        Matrix3x2.Invert(_toPixels, out Matrix3x2 inverse) ? new Rect(Vector2.Zero, _pixels).Transformed(inverse) : default;

    /// <summary>The canvas's size in pixels.</summary>
    internal Vector2 CanvasSize => _pixels;

    public float PixelsPerUnit => MathF.Max(new Vector2(_toPixels.M11, _toPixels.M12).Length(),
        new Vector2(_toPixels.M21, _toPixels.M22).Length());

    /// <summary>The pixels per unit to rasterise at. On a canvas it holds still while a button bounces.</summary>
    internal float RasterScale { get => field > 0 ? field : PixelsPerUnit; set; }

    /// <summary>Whether things keep their size from frame to frame, so that art can be rasterised exactly.</summary>
    internal bool IsSteady { get; private set; }

    /// <summary>
    /// A fingerprint of all that was drawn since <see cref="Begin"/>: two that are equal mean pictures that are the same.
    /// </summary>
    internal ulong Signature => _signature.Value;

    /// <summary>The canvas, ready to be drawn on in the axes of <see cref="Matrix"/>.</summary>
    private SKCanvas Canvas => CanvasUnder(_toPixels);

    private SKCanvas Target => _canvas ?? throw new InvalidOperationException("The painter has nothing to draw on.");

    public void FillRect(Rect rect, Color color, float cornerRadius = 0) =>
        CanvasFor(Drawn.Rect, rect, cornerRadius).DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, Paint(_fill, color));

    /// <summary>Fills whole pixels only: much the cheapest way to colour a large area whose edges are hidden.</summary>
    public void FillPixels(Rect rect, Color color) => CanvasFor(Drawn.Pixels, rect).DrawRect(rect.ToSkia(), Paint(_flat, color));

    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0) =>
        CanvasFor(Drawn.RectOutline, rect, cornerRadius).DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, Pen(color, width));

    public void FillOval(Rect bounds, Color color) => CanvasFor(Drawn.Oval, bounds).DrawOval(bounds.ToSkia(), Paint(_fill, color));

    public void StrokeOval(Rect bounds, Color color, float width) =>
        CanvasFor(Drawn.OvalOutline, bounds).DrawOval(bounds.ToSkia(), Pen(color, width));

    public void FillCircle(Vector2 center, float radius, Color color) => FillOval(Rect.Around(center, new(2 * radius)), color);

    /// <summary>
    /// Fills a polygon. One that is seen small loses the corners that make no difference of a pixel's fraction, and opaque
    /// ones of a colour that follow each other are filled together.
    /// </summary>
    public void Fill(Shape shape, Color color)
    {
        float tolerance = UnseenDetail / PixelsPerUnit;
        SKColor seen = color.WithAlpha(color.A * Opacity).ToSkia();
        Note(Drawn.Shape, shape);
        if (seen.Alpha < byte.MaxValue)
        {
            Canvas.DrawPath(shape.PathWithin(tolerance), Paint(_fill, color));
            return;
        }
        _signature.Add(seen);
        _signature.Add(_toPixels);
        if (Holds(_shapes))
            _shapes.Add(Target, shape, tolerance, _toPixels, seen);
    }

    /// <summary>Draws what can be seen of a mesh, its colours multiplied by <paramref name="tint"/>.</summary>
    public void Fill(Mesh mesh, Color tint)
    {
        Rect view = VisibleRect;
        SKPaint paint = Paint(_flat, tint);
        Note(Drawn.Mesh, mesh);

        // Meshes cover most of the screen, where multiplying by white and blending what is opaque both cost a good deal.
        SKBlendMode tinting = tint == Color.White ? SKBlendMode.Dst : SKBlendMode.Modulate;
        foreach ((Rect bounds, SKVertices triangles, bool isOpaque) in mesh.Batches)
        {
            if (!bounds.Overlaps(view))
                continue;
            paint.BlendMode = isOpaque && tint.A * Opacity == 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
            Canvas.DrawVertices(triangles, tinting, paint);
        }
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    public void Stroke(Shape shape, Color color, float width)
    {
        Note(Drawn.ShapeOutline, shape);
        Canvas.DrawPath(shape.Path, Pen(color, width));
    }

    /// <summary>
    /// Draws a line along the edges of a polygon, with sharp corners: far cheaper than <see cref="Stroke"/> for one that is
    /// opaque, closed and drawn among other polygons, since it joins their run.
    /// </summary>
    public void StrokeSharp(Shape shape, Color color, float width)
    {
        SKColor seen = color.WithAlpha(color.A * Opacity).ToSkia();
        float pixels = width * PixelsPerUnit;
        if (seen.Alpha < byte.MaxValue || pixels < 1 || !shape.IsClosed || shape.Points.Count < 3)
        {
            Stroke(shape, color, width);
            return;
        }
        Note(Drawn.ShapeOutline, shape);
        _signature.Add(seen);
        _signature.Add(width);
        _signature.Add(_toPixels);
        if (Holds(_shapes))
            _shapes.AddOutline(Target, shape, _toPixels, seen, pixels);
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        CanvasFor(Drawn.Line, new Rect(from, to)).DrawLine(from.ToSkia(), to.ToSkia(), Pen(color, width));

    /// <summary>Fills a rectangle with an even blend from its bottom edge to its top.</summary>
    public void FillGradient(Rect rect, Color bottom, Color top)
    {
        SKPaint paint = Paint(_image, Color.White);
        paint.ColorFilter = null;
        paint.Shader = _cache.Gradient(bottom, top);
        Note(Drawn.Gradient, rect);
        _signature.Add(bottom.ToSkia());
        _signature.Add(top.ToSkia());
        CanvasUnder(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * _toPixels)
            .DrawRect(0, 0, 1, 1, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Fills a polygon with stripes that rise at 45 degrees, in one go: each runs where x - y is a whole number of steps, so
    /// that they hold still as the view pans. Its own edge is not smoothed, since it is meant to be drawn over.
    /// </summary>
    /// <param name="width">How wide each stripe is, across it.</param>
    public void FillStripes(Shape shape, Color color, float step, float width)
    {
        // In the axes of the step, where a stripe comes every unit of x - y; its edges fade over a pixel.
        float perUnit = MathF.Sqrt(2) / step;
        SKPaint paint = Paint(_image, Color.White.WithAlpha(color.A));
        paint.ColorFilter = null;
        paint.Shader = _cache.Stripes(color, width * perUnit, perUnit / PixelsPerUnit);
        Note(Drawn.Stripes, shape);
        _signature.Add(color.ToSkia());
        _signature.Add(width);
        _signature.Add(step);
        shape.Path.Transform(SKMatrix.CreateScale(1 / step, 1 / step), _stepped);
        CanvasUnder(Matrix3x2.CreateScale(step) * _toPixels).DrawPath(_stepped, paint);
        paint.Shader = null;
    }

    /// <summary>Draws a sprite stretched over a rectangle, its colours multiplied by <paramref name="tint"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (!IsSteady && rect == sprite.Bounds && IsTurnedAndEvenlyScaled(_toPixels)
            && sprite.Size.X * PixelsPerUnit <= SpeckPixels)
        {
            Note(Drawn.Speck, sprite.Source);
            _signature.Add(_toPixels);
            _signature.Add(tint.ToSkia());
            _signature.Add(Opacity);
            if (!Holds(_specks) || _specks.TryAdd(Target, sprite, _toPixels, tint.WithAlpha(tint.A * Opacity).ToSkia()))
                return;
        }
        DrawImage(RasterOf(sprite, rect.Size), Whole, rect, tint);
    }

    /// <summary>Confines drawing to a rounded rectangle until <see cref="Unclip"/>.</summary>
    public void Clip(Rect rect, float cornerRadius = 0)
    {
        CanvasFor(Drawn.Clip, rect, cornerRadius).Save();
        if (cornerRadius > 0)
            Canvas.ClipRoundRect(_cache.RoundRect(rect, new(cornerRadius)), antialias: true);
        else
            Canvas.ClipRect(rect.ToSkia());
    }

    /// <summary>Confines drawing to an oval until <see cref="Unclip"/>.</summary>
    public void ClipOval(Rect bounds)
    {
        CanvasFor(Drawn.OvalClip, bounds).Save();
        Canvas.ClipRoundRect(_cache.RoundRect(bounds, bounds.Size / 2), antialias: true);
    }

    /// <summary>Confines drawing to a shape until <see cref="Unclip"/>.</summary>
    public void Clip(Shape shape)
    {
        Note(Drawn.ShapeClip, shape);
        Canvas.Save();
        Canvas.ClipPath(shape.Path, antialias: true);
    }

    /// <summary>Lifts the latest clip.</summary>
    public void Unclip() => CanvasFor(Drawn.Unclip, default).Restore();

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _flat.Dispose();
        _image.Dispose();
        _cache.Dispose();
        _stepped.Dispose();
        _batch.Dispose();
        _shapes.Dispose();
        _specks.Dispose();
    }

    /// <summary>Starts on a canvas, counting its pixels from the lower-left corner.</summary>
    /// <param name="artMayLag">
    /// For a frame that a window shows at once: art seen moving at a size that takes long to make is made on another thread,
    /// and a size near it stands in until then.
    /// </param>
    /// <param name="isDry">
    /// For a frame that only has to say what it would show, in its <see cref="Signature"/>: what is held back to be drawn in
    /// batches, much the largest part of drawing a world, is then left out.
    /// </param>
    internal void Begin(SKCanvas canvas, Vector2 pixels, bool artMayLag = false, bool isDry = false)
    {
        (_canvas, _pixels, _signature, _artMayLag, _isDry) = (canvas, pixels, new Signature(), artMayLag, isDry);
        _batch.BeginFrame();
        _specks.BeginFrame();
        _signature.Add(pixels);
        Look(new Rect(Vector2.Zero, pixels), isSteady: true);
    }

    /// <summary>Shows a rectangle of the world on the whole canvas.</summary>
    internal void Look(Rect world, bool isSteady)
    {
        Vector2 scale = _pixels / world.Size;
        _view = new Matrix3x2(scale.X, 0, 0, -scale.Y, -world.Min.X * scale.X, world.Max.Y * scale.Y);
        (IsSteady, RasterScale, Opacity, Matrix) = (isSteady, 0, 1, Matrix3x2.Identity);
    }

    internal void Clear(Color color)
    {
        _signature.Add(color.ToSkia());
        CanvasFor(Drawn.Clear, default).Clear(color.ToSkia());
    }

    /// <summary>Draws what is still held back. It has to follow the last drawing.</summary>
    internal void End()
    {
        FlushHeld(but: null);
    }

    /// <summary>Draws one of a swarm of sprites that are turned and evenly scaled, and whose sizes change all the time.</summary>
    internal void DrawRestless(Sprite sprite, Color tint)
    {
        Note(Drawn.Restless, sprite.Source);
        _signature.Add(_toPixels);
        _signature.Add(tint.ToSkia());
        _signature.Add(Opacity);
        if (Holds(_batch) && !_batch.TryAdd(Target, sprite, _toPixels, tint.WithAlpha(tint.A * Opacity).ToSkia()))
            DrawImage(sprite.Source.At(sprite.Size.X * PixelsPerUnit, exact: false, _artMayLag), Whole, sprite.Bounds, tint);
    }

    /// <param name="part">The part of the image to draw, as fractions from its lower-left corner.</param>
    internal void DrawImage(SKImage image, Rect part, Rect rect, Color tint)
    {
        var size = new Vector2(image.Width, image.Height);
        var source = new Rect(new Vector2(part.Min.X, 1 - part.Max.Y) * size, new Vector2(part.Max.X, 1 - part.Min.Y) * size);
        Vector2 scale = rect.Size / source.Size;
        Matrix3x2 placing = new Matrix3x2(scale.X, 0, 0, -scale.Y, rect.Min.X, rect.Max.Y) * _toPixels;
        if (IsSteady && source.Size == size && IsPixelForPixel(placing, size))
            placing = Matrix3x2.CreateTranslation(Vector2.Round(placing.Translation));

        SKPaint paint = Paint(_image, Color.White.WithAlpha(tint.A));
        paint.ColorFilter = _cache.Tint(tint);
        Note(Drawn.Image, source);
        _signature.Add((ulong)image.UniqueId);
        _signature.Add(tint.ToSkia());
        CanvasUnder(placing).DrawImage(image, source.ToSkia(), SKRect.Create(source.Width, source.Height), Smooth, paint);
    }

    /// <summary>Whether an image lands within a pixel of its own size, and so is sharpest on whole pixels.</summary>
    private static bool IsPixelForPixel(in Matrix3x2 placing, Vector2 size) =>
        placing.M12 == 0 && MathF.Abs(placing.M11 - 1) * size.X < 1 && MathF.Abs(placing.M22 - 1) * size.Y < 1;

    /// <summary>Whether the axes are only turned, evenly scaled and flipped upright, as a sheet of sprites can draw them.</summary>
    private static bool IsTurnedAndEvenlyScaled(in Matrix3x2 toPixels)
    {
        const float Tolerance = 1e-4f;
        float scale = MathF.Abs(toPixels.M11) + MathF.Abs(toPixels.M12);
        return MathF.Abs(toPixels.M11 + toPixels.M22) <= Tolerance * scale
            && MathF.Abs(toPixels.M12 - toPixels.M21) <= Tolerance * scale;
    }

    /// <summary>
    /// Whether what has just been said goes into a batch, once the other batches are drawn so that it lands on top of them;
    /// not in a frame that is only said, which leaves the batches out.
    /// </summary>
    private bool Holds(object batch)
    {
        if (_isDry)
            return false;
        FlushHeld(but: batch);
        return true;
    }

    /// <summary>Draws what the other batches hold, so that what comes next lands on top of it.</summary>
    private void FlushHeld(object? but)
    {
        if (but != _shapes)
            _shapes.Flush(Target);
        if (but != _batch)
            _batch.Flush(Target);
        if (but != _specks)
            _specks.Flush(Target);
    }

    private SKCanvas CanvasFor(Drawn kind, Rect rect, float size = 0)
    {
        Note(kind, rect);
        _signature.Add(size);
        return Canvas;
    }

    private void Note(Drawn kind, Rect rect)
    {
        _signature.Add((ulong)kind);
        _signature.Add(rect);
    }

    private void Note(Drawn kind, object drawn)
    {
        _signature.Add((ulong)kind);
        _signature.Add(drawn);
    }

    private SKCanvas CanvasUnder(in Matrix3x2 matrix)
    {
        _signature.Add(matrix);
        FlushHeld(but: null);
        Target.SetMatrix(matrix.ToSkia());
        return Target;
    }

    private SKImage RasterOf(Sprite sprite, Vector2 size) =>
        sprite.Source.At(MathF.Max(size.X, size.Y * sprite.Size.X / sprite.Size.Y) * RasterScale, IsSteady, _artMayLag && !IsSteady);

    private SKPaint Paint(SKPaint paint, Color color)
    {
        // Reading a paint's colour back is a call into the library, as setting it is.
        SKColor seen = color.WithAlpha(color.A * Opacity).ToSkia();
        paint.Color = seen;
        _signature.Add(seen);
        return paint;
    }

    private SKPaint Pen(Color color, float width)
    {
        _stroke.StrokeWidth = width;
        _signature.Add(width);
        return Paint(_stroke, color);
    }

    private enum Drawn
    {
        Rect, Pixels, RectOutline, Oval, OvalOutline, Shape, Mesh, ShapeOutline, Line, Gradient, Image,
        Clip, OvalClip, ShapeClip, Unclip, Clear, Restless, Speck, Stripes,
    }
}
