using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tumblebones.Engine.Rendering;

/// <summary>An immutable piece of art with a size and an origin. It is only rasterised when it is drawn.</summary>
public sealed partial class Sprite
{
    private static readonly Lock SvgParser = new();

    private readonly Rect _drawnAt;

    private Sprite(SpriteSource source, Rect bounds, Rect drawnAt) => (Source, Bounds, _drawnAt) = (source, bounds, drawnAt);

    /// <summary>Where the art lies around its origin. It is centred unless it was drawn in code or moved.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The same art with the origin of its own drawing, so that pieces drawn together fit together.</summary>
    public Sprite InPlace => new(Source, _drawnAt, _drawnAt);

    internal SpriteSource Source { get; }

    public static Sprite FromSvg(string svg, float pixelsPerUnit = 1)
    {
        Rect box = ViewBoxOf(svg);
        var parsed = new Lazy<SKPicture>(() =>
        {
            // Only the picture is kept: the document that it was made from is many times its size.
            lock (SvgParser)
                return SKSvg.CreateFromSvg(svg).Picture ?? throw new FormatException("The SVG could not be drawn.");
        });
        var source = new SpriteSource(box.Height / box.Width, (canvas, size) =>
        {
            SKPicture picture = parsed.Value;
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
        Rect drawnAt = box.Transformed(Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit));
        return new(source, Rect.Around(Vector2.Zero, drawnAt.Size), drawnAt);
    }

    public static Sprite FromPicture(Picture picture, float pixelsPerUnit = 1) => Covering(picture, picture.Fill, pixelsPerUnit);

    /// <summary>
    /// For a picture that is drawn much smaller than it is, such as one drawn large to come out smooth: it is kept packed
    /// as a PNG, a fraction of its size, and unpacked only while a new size of it is made. It must have no pixel that is
    /// part transparent, since packing would round such a pixel's colour.
    /// </summary>
    public static Sprite FromPacked(Picture picture, float pixelsPerUnit = 1)
    {
        byte[] packed = picture.ToPng();
        return Covering(picture, (canvas, size) =>
        {
            Picture unpacked = Picture.Decode(packed) ?? throw new InvalidDataException("A packed picture could not be unpacked.");
            using (unpacked.Image)
                unpacked.Fill(canvas, size);
        }, pixelsPerUnit);
    }

    /// <summary>Art drawn in code, within <paramref name="bounds"/>. It must look the same every time.</summary>
    public static Sprite Drawn(Rect bounds, Action<Painter> draw)
    {
        var source = new SpriteSource(bounds.Height / bounds.Width, (canvas, size) =>
        {
            using var painter = new Painter();
            painter.Begin(canvas, size);
            painter.Look(bounds, isSteady: true);
            draw(painter);
            painter.End();
        });
        return new(source, bounds, bounds);
    }

    /// <summary>A likeness of a world object that is not in a scene, such as a template's icon.</summary>
    /// <param name="view">The part of the world to show; by default, all that the object draws.</param>
    public static Sprite Of(SceneElement subject, Rect? view = null)
    {
        var drawing = new WorldDrawing();
        drawing.Collect(subject.Owner, view: null, rewind: 0);
        return Drawn(view ?? drawing.Bounds(), drawing.Draw);
    }

    /// <summary>The same art with its origin at the given fractions of its width and height.</summary>
    public Sprite WithPivot(Vector2 pivot) => new(Source, Bounds.Shifted(-Bounds.PointAt(pivot)), _drawnAt);

    /// <summary>The same art at a multiple of its size.</summary>
    public Sprite Scaled(float factor) =>
        new(Source, new(Bounds.Min * factor, Bounds.Max * factor), new(_drawnAt.Min * factor, _drawnAt.Max * factor));

    /// <summary>
    /// Does now what the art needs done once, such as parsing it, so that no frame has to. Any thread may call it.
    /// </summary>
    public void Prepare() => Source.At(width: 1, exact: true);

    /// <summary>Art of a picture's shape and size, centred, that <paramref name="render"/> draws.</summary>
    private static Sprite Covering(Picture picture, Action<SKCanvas, Vector2> render, float pixelsPerUnit)
    {
        var source = new SpriteSource((float)picture.Height / picture.Width, render);
        var bounds = Rect.Around(Vector2.Zero, picture.Size / pixelsPerUnit);
        return new(source, bounds, bounds);
    }

    private static Rect ViewBoxOf(string svg)
    {
        float[] box = [.. ViewBox().Match(svg).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return box is [var x, var y, > 0 and var width, > 0 and var height]
            ? Rect.FromCorner(x, y, width, height)
            : throw new FormatException("The SVG has no viewBox.");
    }

    [GeneratedRegex("""viewBox="([^"]*)""")]
    private static partial Regex ViewBox();
}
