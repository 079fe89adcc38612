using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <summary>The language and region that the player has chosen for the desktop.</summary>
internal static unsafe class SystemLocale
{
    /// <summary>The device with the first choice filled in, or as it was when the system names none.</summary>
    public static DeviceInfo ApplyTo(DeviceInfo device)
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 } || PtrToStringUTF8(locales[0].language) is not { Length: 2 } language)
            return device;

        string? region = PtrToStringUTF8(locales[0].country);
        return device with { Language = language.ToLowerInvariant(), Region = region?.ToUpperInvariant() };
    }
}
