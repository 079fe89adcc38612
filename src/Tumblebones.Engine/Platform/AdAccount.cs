namespace Tumblebones.Engine.Platform;

/// <summary>The key and the ad units of an account with the ad network.</summary>
public sealed record AdAccount
{
    public string Key { get; init; } = "";

    public string BannerUnitId { get; init; } = "0000000000000001";

    public string InterstitialUnitId { get; init; } = "0000000000000002";

    public string RewardedUnitId { get; init; } = "0000000000000003";
}
