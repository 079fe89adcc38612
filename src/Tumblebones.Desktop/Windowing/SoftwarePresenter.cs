using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Windowing;

/// <summary>Shows frames that the processor draws, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private readonly CpuSurface _surface = new();

    // The window's own pixels may be in any format, so a frame is drawn here and converted as it is copied.
    private SDL_Surface* _frame;

    public WindowSurface? BeginFrame()
    {
        SDL_Surface* screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return null;

        if (_frame is null || _frame->w != screen->w || _frame->h != screen->h)
        {
            SDL_DestroySurface(_frame);
            _frame = SDL_CreateSurface(screen->w, screen->h, SDL_PIXELFORMAT_BGRX32);
            if (_frame is null)
                return null;
        }

        _surface.Attach(_frame->pixels, _frame->w, _frame->h, _frame->pitch);
        return _surface;
    }

    public void EndFrame()
    {
        _surface.Flush();
        SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroySurface(_frame);
    }
}
