using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>Draws without a graphics card, into memory with four bytes a pixel: blue, green, red and an unused one.</summary>
public sealed class CpuSurface : WindowSurface
{
    private nint _pixels;

    /// <summary>Points the surface at memory that the caller owns. Costs nothing while the memory stays the same.</summary>
    public void Attach(nint pixels, int width, int height, int bytesPerRow)
    {
        if (pixels == _pixels && width == Width && height == Height)
            return;

        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Replace(SKSurface.Create(format, pixels, bytesPerRow), width, height);
        _pixels = pixels;
    }
}
