namespace Tumblebones.Engine.Platform;

/// <summary>A banner as it is asked of the ad network.</summary>
/// <param name="Place">An <see cref="Anchor"/> on the screen.</param>
/// <param name="ExtraParameters">Settings in the network's own words.</param>
public sealed record BannerRequest(
    string UnitId, Vector2 Place, Color Background, IReadOnlyDictionary<string, string> ExtraParameters);
