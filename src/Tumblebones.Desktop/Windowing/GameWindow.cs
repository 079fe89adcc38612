using SDL;
using Tumblebones.Desktop.Launch;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Windowing;

/// <summary>The game's one native window. SDL runs for as long as it is open, and only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tumblebones";

    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IPresenter _presenter;

    /// <summary>Whether the window no longer shows the last frame that was drawn.</summary>
    private bool _isLost;

    /// <summary>Creates the window, which stays hidden until <see cref="Show"/>.</summary>
    /// <param name="size">Null for a portrait window that fits the display.</param>
    /// <param name="waitForDisplay">Whether a frame waits for the display's refresh, so that it never tears.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(WindowSize? size, bool waitForDisplay = true)
    {
        ConnectToDisplay();
        (int width, int height) = size ?? UsableArea().FitPortrait();

        OpenGlPresenter.RequestBuffers();
        Handle = SDL_CreateWindow(Title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGlPresenter.TryCreate(Handle, waitForDisplay) is { } openGl)
        {
            _presenter = openGl;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, width, height, Style);
            if (Handle is null)
                throw new StartupException($"The window cannot be opened. {SDL_GetError()}");
            _presenter = new SoftwarePresenter(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public bool UsesOpenGl => _presenter is OpenGlPresenter;

    /// <summary>Pixels to one of the desktop's units, in which pointer positions arrive.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Sprite art)
    {
        const int Side = 128, BytesPerPixel = 4;
        var area = new Rect(Vector2.Zero, new(Side));
        fixed (byte* pixels = Picture.Draw(Side, Side, painter => painter.DrawSprite(art, area, Color.White)).ToPixels())
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Side * BytesPerPixel);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Turns the system's text entry, with its input methods and on-screen keyboard, on or off.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(Handle))
            _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <summary>
    /// Draws the application and shows the frame, unless nobody could see it or the window shows that frame already.
    /// </summary>
    public void Present(Application app)
    {
        const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
        if ((SDL_GetWindowFlags(Handle) & Unseen) != 0)
            _isLost = true;
        else if (_presenter.BeginFrame() is { } surface)
        {
            if (_isLost)
                surface.Invalidate();
            _isLost = false;
            if (app.Draw(surface))
                _presenter.EndFrame();
        }
    }

    /// <summary>The system has dropped what the window showed, as when it was uncovered.</summary>
    public void Expose() => _isLost = true;

    /// <summary>Waits for the graphics card, so that a timed frame includes its work.</summary>
    public void FinishDrawing() => (_presenter as OpenGlPresenter)?.Finish();

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL answers a missing desktop by drawing off screen, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static WindowSize UsableArea()
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area))
            throw new StartupException($"The display's size is unknown ({SDL_GetError()}); give one with --window.");
        return new WindowSize(area.w, area.h);
    }
}
