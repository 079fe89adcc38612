namespace Tumblebones.Engine.Platform;

/// <summary>The ad network's report of something that happened to an ad.</summary>
public sealed record AdNotice(AdFormat Format, AdNoticeKind Kind, string UnitId)
{
    /// <summary>The network that served the ad.</summary>
    public string Network { get; init; } = "";

    /// <summary>What the impression paid, in US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>The service's code for a failure.</summary>
    public string ErrorCode { get; init; } = "";
}
