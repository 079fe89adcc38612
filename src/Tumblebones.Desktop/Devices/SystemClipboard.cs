/*
 * Passes clipboard text to and from SDL, with an empty string standing for null.
 */
using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <inheritdoc cref="IClipboard"/>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
