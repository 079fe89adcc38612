using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Draws a swarm of small sprites in one go. The graphics card needs a call for every change of image or tint, so the sprites
/// are copied onto one sheet as they turn up, and the tints travel with the corners.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int SheetWidth = 1024;
    private const int SheetHeight = 512;

    /// <summary>The empty pixels around each image, which keep its neighbours from bleeding into it.</summary>
    private const int Gutter = 2;

    /// <summary>The library takes only whole arrays, so they are short; it joins such calls up again by itself.</summary>
    private const int Capacity = 32;

    /// <summary>
    /// The longer side of each copy, in pixels. All are made at once, since a changed sheet is sent anew as a whole.
    /// </summary>
    private static readonly int[] Sides = [8, 14, 26, 50, 96];

    private readonly Dictionary<SpriteSource, SKRect[]> _places = [];
    private readonly SKRect[] _sources = new SKRect[Capacity];
    private readonly SKRotationScaleMatrix[] _placings = new SKRotationScaleMatrix[Capacity];
    private readonly SKColor[] _tints = new SKColor[Capacity];
    private readonly SKPaint _paint = new();
    private int _count;
    private SKSurface? _sheet;
    private SKImage? _snapshot;
    private SKPointI _free;
    private int _rowBottom;

    /// <summary>
    /// Whether a full sheet may be wiped for the art that finds no room on it. Once a frame, so that a frame which shows more
    /// kinds than the sheet holds does not send it anew for each of them.
    /// </summary>
    private bool _mayStartOver = true;

    /// <summary>Starts a frame, in which a full sheet may start over once.</summary>
    public void BeginFrame() => _mayStartOver = true;

    /// <summary>False for a sprite that is seen too large for the sheet, or finds it full.</summary>
    /// <param name="toPixels">From the sprite's axes to the canvas. It may turn, and scale evenly.</param>
    public bool TryAdd(SKCanvas canvas, Sprite sprite, in Matrix3x2 toPixels, SKColor tint)
    {
        float width = sprite.Size.X * new Vector2(toPixels.M11, toPixels.M12).Length();
        if (!_places.TryGetValue(sprite.Source, out SKRect[]? copies))
            copies = _places[sprite.Source] = Place(canvas, sprite);
        foreach (SKRect copy in copies)
        {
            if (copy.Width < width)
                continue;
            float scale = sprite.Size.X / copy.Width;
            Vector2 corner = sprite.Bounds.Center + new Vector2(-copy.Width, copy.Height) * scale / 2;
            Matrix3x2 placing = new Matrix3x2(scale, 0, 0, -scale, corner.X, corner.Y) * toPixels;
            (_sources[_count], _tints[_count]) = (copy, tint);
            _placings[_count] = new SKRotationScaleMatrix(placing.M11, placing.M12, placing.M31, placing.M32);
            if (++_count == Capacity)
                Flush(canvas);
            return true;
        }
        return false;
    }

    /// <summary>Draws what has been added. It does not keep the canvas's matrix.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_count == 0 || _sheet is null)
            return;
        _sources.AsSpan(_count).Clear();
        _count = 0;
        _snapshot ??= _sheet.Snapshot();
        canvas.ResetMatrix();
        canvas.DrawAtlas(_snapshot, _sources, _placings, _tints, SKBlendMode.Modulate, Painter.Smooth, _paint);
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _sheet?.Dispose();
        _paint.Dispose();
    }

    /// <summary>
    /// Copies the art onto the sheet. A full sheet is wiped first, once a frame: what it held is copied again when it is next
    /// seen, so the art of one screen does not keep the art of the next off the sheet.
    /// </summary>
    private SKRect[] Place(SKCanvas canvas, Sprite sprite)
    {
        SKRect[] copies = CopyToSheet(sprite);
        if (copies.Length == Sides.Length || !_mayStartOver)
            return copies;

        _mayStartOver = false;
        Flush(canvas);
        _places.Clear();
        _sheet!.Canvas.Clear(SKColors.Transparent);
        (_free, _rowBottom) = (default, 0);
        return CopyToSheet(sprite);
    }

    private SKRect[] CopyToSheet(Sprite sprite)
    {
        _snapshot?.Dispose();
        _snapshot = null;
        _sheet ??= Picture.CreateSurface(SheetWidth, SheetHeight);

        List<SKRect> copies = [];
        foreach (int side in Sides)
        {
            SKImage image = sprite.Source.At(side * MathF.Min(1, sprite.Size.X / sprite.Size.Y), exact: true);
            if (_free.X + image.Width > SheetWidth)
                _free = new(0, _rowBottom);
            if (_free.Y + image.Height > SheetHeight)
                break;
            copies.Add(SKRect.Create(_free, image.Info.Size));
            _sheet.Canvas.DrawImage(image, copies[^1], SKSamplingOptions.Default);
            _free.X += image.Width + Gutter;
            _rowBottom = Math.Max(_rowBottom, _free.Y + image.Height + Gutter);
        }
        return [.. copies];
    }
}
