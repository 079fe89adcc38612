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
    private const int SizesKept = 10;

    private readonly Lock _lock = new();
    private SKImage[] _rasters = [];

    /// <summary>The art at least <paramref name="width"/> pixels wide.</summary>
    /// <param name="exact">For art that stays the same size; otherwise it is rounded up to the next half octave.</param>
    public SKImage At(float width, bool exact)
    {
        float wanted = exact ? width : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(width, 8)) * 2) / 2);
        int pixels = (int)MathF.Round(Math.Clamp(wanted, 1, MathF.Max(1, LongestSide / MathF.Max(aspect, 1))));
        return Find(pixels) ?? Rasterise(pixels);
    }

    private SKImage? Find(int width)
    {
        foreach (SKImage raster in _rasters)
        {
            if (raster.Width == width)
                return raster;
        }
        return null;
    }

    private SKImage Rasterise(int width)
    {
        lock (_lock)
        {
            int height = Math.Max(1, (int)MathF.Round(width * aspect));
            SKImage raster = Picture.Render(width, height, canvas => render(canvas, new(width, height)));
            // An image that drops out is left to the collector, since another thread may still be drawing it.
            _rasters = [raster, .. _rasters.Take(SizesKept - 1)];
            return raster;
        }
    }
}
