using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>A surface off the screen. It starts transparent, and keeps what is drawn on it.</summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    private readonly SKSurface _surface = Picture.CreateSurface(width, height);

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The painter counts pixels from the lower-left corner.</summary>
    public void Draw(Action<Painter> draw)
    {
        using var painter = new Painter();
        painter.Begin(_surface.Canvas, Size);
        draw(painter);
        painter.End();
    }

    /// <summary>What it holds now; later drawing does not change the picture.</summary>
    public Picture ReadPixels() => new(_surface.Snapshot());

    public void Dispose() => _surface.Dispose();
}
