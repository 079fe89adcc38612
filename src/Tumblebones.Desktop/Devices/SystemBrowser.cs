using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <summary>Opens web links, and no others, in the player's browser.</summary>
internal sealed class SystemBrowser(Action<string> report) : ILinkOpener
{
    public void Open(Uri link)
    {
        if (!WebLink.TryParse(link.OriginalString, out Uri? page))
            report($"{link} was not opened, because it is no web link.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            report($"{page} could not be opened. {SDL_GetError()}");
    }
}
