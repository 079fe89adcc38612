/*
 * Carries the host's services into the Application constructor, which copies the references once.
 */
namespace Tumblebones.Engine;

/// <summary>What a host hands to a new application.</summary>
public sealed record ApplicationOptions
{
    public required DataFolder Data { get; init; }
    public required Preferences Preferences { get; init; }
    public required PlatformServices Platform { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Log Log { get; init; }
    /// <summary>
    /// Seeds Random directly and CosmeticRandom with its bitwise complement: 5 gives 5 and -6.
    /// </summary>
    public required int Seed { get; init; }
}
