using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>Draws into the window of the OpenGL context that is current, which must stay so until this is disposed.</summary>
public sealed class GpuSurface : WindowSurface
{
    /// <summary>The depth of the stencil buffer that the window must be created with.</summary>
    public const int StencilBits = 8;

    /// <summary>Room for eight screenfuls of textures. Left alone, the library hoards 256 MiB of those no longer drawn.</summary>
    private const int CacheBytesPerPixel = 8 * 4;

    private const int CacheFloor = 8 << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;

    private GpuSurface(GRGlInterface functions, GRContext context) => (_functions, _context) = (functions, context);

    /// <summary>Null when the context's OpenGL is too old or incomplete to draw with.</summary>
    /// <param name="findFunction">Answers with the address of the OpenGL function of that name.</param>
    public static GpuSurface? TryCreate(Func<string, nint> findFunction)
    {
        // GLX answers every name with an address, and calling what it returns for EGL's functions crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GpuSurface(functions, context);

        functions?.Dispose();
        return null;
    }

    /// <summary>Follows the window's size in pixels. Costs nothing while it stays the same.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        _context.SetResourceCacheLimit(CacheFloor + (long)width * height * CacheBytesPerPixel);
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
        Replace(SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), width, height);
    }

    /// <summary>Waits until the graphics card has carried out all that was drawn.</summary>
    public void Finish() => _context.Flush(submit: true, synchronous: true);

    private protected override void Release()
    {
        base.Release();
        // Abandoned first, so that images which outlive the window never call into a context that is gone.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
    }
}
