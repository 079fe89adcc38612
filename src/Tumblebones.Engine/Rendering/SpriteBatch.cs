using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Draws a swarm of small images in one go. The graphics card needs a call for every change of image or tint, so the images
/// are copied onto one sheet as they turn up, and the tints travel with the corners.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int LongestSide = 96;
    private const int SheetWidth = 1024;
    private const int SheetHeight = 512;

    /// <summary>The empty pixels around each image, which keep its neighbours from bleeding into it.</summary>
    private const int Gutter = 2;

    /// <summary>The library takes only whole arrays, so they are short; it joins such calls up again by itself.</summary>
    private const int Capacity = 32;

    private readonly Dictionary<SKImage, SKRect> _places = [];
    private readonly SKRect[] _sources = new SKRect[Capacity];
    private readonly SKRotationScaleMatrix[] _placings = new SKRotationScaleMatrix[Capacity];
    private readonly SKColor[] _tints = new SKColor[Capacity];
    private readonly SKPaint _paint = new();
    private int _count;
    private SKSurface? _sheet;
    private SKImage? _snapshot;
    private SKPointI _free;
    private int _rowBottom;

    public static bool Takes(SKImage image) => image is { Width: <= LongestSide, Height: <= LongestSide };

    /// <param name="placing">From the image's pixels to the canvas's. It may turn, and scale evenly.</param>
    public void Add(SKCanvas canvas, SKImage image, in Matrix3x2 placing, SKColor tint)
    {
        if (!_places.TryGetValue(image, out SKRect source))
            source = CopyToSheet(canvas, image);
        (_sources[_count], _tints[_count]) = (source, tint);
        _placings[_count] = new SKRotationScaleMatrix(placing.M11, placing.M12, placing.M31, placing.M32);
        if (++_count == Capacity)
            Flush(canvas);
    }

    /// <summary>Draws what has been added. This leaves the canvas with the identity for its matrix.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_count == 0 || _sheet is null)
            return;
        _sources.AsSpan(_count).Clear();
        _count = 0;
        canvas.ResetMatrix();
        canvas.DrawAtlas(_snapshot ??= _sheet.Snapshot(), _sources, _placings, _tints, SKBlendMode.Modulate, Painter.Smooth, _paint);
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _sheet?.Dispose();
        _paint.Dispose();
    }

    /// <summary>Fills the sheet row by row, and starts afresh when it is full.</summary>
    private SKRect CopyToSheet(SKCanvas canvas, SKImage image)
    {
        _sheet ??= Picture.CreateSurface(SheetWidth, SheetHeight);
        if (_free.X + image.Width > SheetWidth)
            _free = new(0, _rowBottom);
        bool isFull = _free.Y + image.Height > SheetHeight;
        if (isFull)
            Flush(canvas);

        _snapshot?.Dispose();
        _snapshot = null;
        if (isFull)
        {
            (_free, _rowBottom) = (default, 0);
            _places.Clear();
            _sheet.Canvas.Clear();
        }

        var place = SKRect.Create(_free, image.Info.Size);
        _sheet.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
        _free.X += image.Width + Gutter;
        _rowBottom = Math.Max(_rowBottom, _free.Y + image.Height + Gutter);
        return _places[image] = place;
    }
}
