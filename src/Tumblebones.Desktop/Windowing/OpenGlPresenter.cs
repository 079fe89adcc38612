/*
 * Draws through a GpuSurface on the window's OpenGL context and shows each frame by swapping
 * buffers. RequestBuffers comes before the window is created and TryCreate after it; then each
 * frame runs from BeginFrame to EndFrame. When TryCreate gives null, GameWindow makes a new window
 * for the SoftwarePresenter.
 */
using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Windowing;

/// <summary>Shows frames that the graphics card draws.</summary>
internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GpuSurface surface) : IPresenter
{
    private const int BitsPerChannel = 8;

    /// <summary>Asks for the buffers that drawing needs; it has to come before the window is created.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuSurface.StencilBits);
    }

    /// <summary>Null when the window gets no OpenGL context that is good enough.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Creating the context also made it current, which looking up OpenGL functions relies on.
        if (GpuSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is not { } surface)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // One waits for the display's refresh at each swap, zero does not. The result is ignored,
        // so a refusal does not stop start-up.
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new OpenGlPresenter(window, context, surface);
    }

    public WindowSurface? BeginFrame()
    {
        int width, height;
        // Without a positive size there is no surface, and GameWindow skips the frame.
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return null;

        surface.Resize(width, height);
        return surface;
    }

    public void EndFrame()
    {
        surface.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Finish() => surface.Finish();

    public void Dispose()
    {
        // The surface goes first, while its context still exists; the window itself is
        // GameWindow's to destroy.
        surface.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
