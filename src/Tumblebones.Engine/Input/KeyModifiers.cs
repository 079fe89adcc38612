namespace Tumblebones.Engine.Input;

/// <summary>The keys that were held down with a <see cref="Key"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}
