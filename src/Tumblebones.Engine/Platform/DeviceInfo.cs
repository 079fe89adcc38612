namespace Tumblebones.Engine.Platform;

/// <summary>Facts about the device and the installed app that hold for a whole run.</summary>
public sealed record DeviceInfo
{
    /// <summary>Tells this installation from every other.</summary>
    public string Identifier { get; init; } = "offline-device";

    /// <summary>The system's language as a lower-case ISO 639-1 code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The system's region as an upper-case ISO 3166-1 code, or null when it names none.</summary>
    public string? Region { get; init; }

    public string AppIdentifier { get; init; } = "app";

    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
