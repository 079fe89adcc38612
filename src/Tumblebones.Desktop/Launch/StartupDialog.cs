using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Launch;

/// <summary>A box of the system's own that says why the game did not start, and waits for the player to close it.</summary>
public static unsafe class StartupDialog
{
    public const string Title = "Tumblebones cannot start";

    /// <summary>Shows nothing where there is no display to show it on.</summary>
    public static void Show(string problem) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, problem, null);
}
