using Microsoft.Extensions.Time.Testing;

namespace Tumblebones.Engine.Hosting;

/// <summary>The world that a <see cref="HeadlessHost"/> starts in. The defaults give the same game on every machine.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public PlatformServices Platform { get; init; } = new();

    /// <summary>The wall clock. It moves with the frames, and a test may move it further.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));

    /// <summary>The saved values that the game starts with.</summary>
    public Preferences Preferences { get; init; } = Preferences.InMemory();

    /// <summary>The data folder; by default a temporary one that is deleted with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs one frame of so many seconds. A benchmark times it here, or shows it in a window.</summary>
    public Action<Application, double> RunFrame { get; init; } = static (app, seconds) => app.Step(seconds);
}
