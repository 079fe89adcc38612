using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>Pixels that a window owns and the engine draws into.</summary>
public abstract class WindowSurface : IDisposable
{
    private SKSurface? _surface;

    public int Width { get; private set; }

    public int Height { get; private set; }

    internal Rehearsal Rehearsal { get; } = new();

    internal StillFrames StillFrames { get; } = new();

    internal SKCanvas Canvas => _surface?.Canvas ?? throw new InvalidOperationException("The surface has no size yet.");

    /// <summary>Finishes the frame's drawing, so that the window can show it.</summary>
    public void Flush() => _surface?.Flush();

    /// <summary>For a window that has lost what it showed, as when it was uncovered: the next frame is drawn in full.</summary>
    public void Invalidate() => StillFrames.Forget();

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private protected virtual void Release()
    {
        StillFrames.Dispose();
        _surface?.Dispose();
    }

    private protected void Replace(SKSurface? surface, int width, int height)
    {
        _surface?.Dispose();
        _surface = surface ?? throw new NotSupportedException($"No surface of {width} x {height} pixels could be made.");
        (Width, Height) = (width, height);
    }
}
