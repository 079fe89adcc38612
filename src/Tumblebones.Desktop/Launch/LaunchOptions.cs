using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="Window">Null for a portrait window that fits the display.</param>
/// <param name="Seed">Null for different luck in every run.</param>
/// <param name="Scene">The scene to go to after start-up, or null to stay in the menu.</param>
public sealed record LaunchOptions(string DataDirectory, WindowSize? Window, int? Seed, string? Scene, bool Verbose);
