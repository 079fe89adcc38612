using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// The art behind a sprite. It is rasterised once for each size it is seen at, which is three times as fast as drawing
/// vectors every frame. Applications on several threads share it.
/// </summary>
/// <param name="aspect">Height over width.</param>
/// <param name="render">Fills a canvas of the given size in pixels, y down.</param>
internal sealed class SpriteSource(float aspect, Action<SKCanvas, Vector2> render)
{
    private const int LongestSide = 2048;

    /// <summary>
    /// Every half octave from the smallest size to the largest, so that a camera which draws back and comes near again finds
    /// each size it passes still made.
    /// </summary>
    private const int SizesKept = 16;

    /// <summary>The pixels that the sizes kept may hold between them, about 8 MiB; the latest is kept whatever its size.</summary>
    private const long PixelsKept = 1 << 21;

    /// <summary>A size of more pixels takes over a millisecond to make.</summary>
    private const long QuickPixels = 1 << 16;

    /// <summary>Held while a size is made, one at a time, since the art's drawing may not be made twice at once.</summary>
    private readonly Lock _lock = new();

    /// <summary>
    /// The widths being made on other threads, under a lock of their own: asking whether a size is on its way never waits
    /// for the making of one.
    /// </summary>
    private readonly HashSet<int> _making = [];

    private readonly Lock _makingLock = new();

    private SKImage[] _rasters = [];

    /// <summary>The art at least <paramref name="width"/> pixels wide.</summary>
    /// <param name="exact">For art that stays the same size; otherwise it is rounded up to the next half octave.</param>
    /// <param name="mayLag">
    /// Whether a size that takes long to make may be made on another thread while the nearest one made so far, within an
    /// octave, stands in for it: for art that is seen moving, where one frame late shows as little as one frame late.
    /// </param>
    public SKImage At(float width, bool exact, bool mayLag = false)
    {
        float wanted = exact ? width : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(width, 8)) * 2) / 2);
        int pixels = (int)MathF.Round(Math.Clamp(wanted, 1, MathF.Max(1, LongestSide / MathF.Max(aspect, 1))));
        return Find(pixels) ?? (mayLag ? StandInFor(pixels) : null) ?? Rasterise(pixels);
    }

    private static long PixelsOf(SKImage image) => (long)image.Width * image.Height;

    private static float OctavesApart(SKImage image, int width) => MathF.Abs(MathF.Log2((float)image.Width / width));

    private SKImage? Find(int width)
    {
        foreach (SKImage raster in _rasters)
        {
            if (raster.Width == width)
                return raster;
        }
        return null;
    }

    /// <summary>None when the size is quick to make, or no size made so far is near enough to stand in.</summary>
    private SKImage? StandInFor(int width)
    {
        if (width * (width * aspect) < QuickPixels)
            return null;
        SKImage? nearest = null;
        foreach (SKImage raster in _rasters)
        {
            if (OctavesApart(raster, width) <= 1 && (nearest is null || OctavesApart(raster, width) < OctavesApart(nearest, width)))
                nearest = raster;
        }
        if (nearest is null)
            return null;

        lock (_makingLock)
        {
            if (!_making.Add(width))
                return nearest;
        }
        Task.Run(() =>
        {
            try
            {
                Rasterise(width);
            }
            finally
            {
                lock (_makingLock)
                    _making.Remove(width);
            }
        });
        return nearest;
    }

    /// <summary>A size that another thread made while this one waited for it is not made again.</summary>
    private SKImage Rasterise(int width)
    {
        lock (_lock)
        {
            if (Find(width) is { } made)
                return made;

            int height = Math.Max(1, (int)MathF.Round(width * aspect));
            SKImage raster = Picture.Render(width, height, canvas => render(canvas, new(width, height)));
            // An image that drops out is left to the collector, since another thread may still be drawing it.
            long pixels = PixelsOf(raster);
            _rasters = [raster, .. _rasters.Take(SizesKept - 1).TakeWhile(kept => (pixels += PixelsOf(kept)) <= PixelsKept)];
            return raster;
        }
    }
}
