using System.Net;
using Microsoft.Extensions.Configuration;

namespace Tumblebones.Desktop.Services;

/// <summary>What an operator can set. With nothing set, the whole game can be played and nothing leaves the machine.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";
    public const string VariablePrefix = "TUMBLEBONES_";

    public AdAccount AdAccount { get; init; } = new();

    public Uri? RemoteConfigUrl { get; init; }

    public Uri? StoreUrl { get; init; }

    /// <summary>The shared leaderboard's server; without one the embedded leaderboard is used.</summary>
    public Uri? LeaderboardUrl { get; init; }

    /// <summary>Read from the environment only, so that the password is never kept in the data folder.</summary>
    public NetworkCredential? LeaderboardLogin { get; init; }

    public Uri? CountryLookupUrl { get; init; }

    /// <summary>Reads the data folder's file and the environment, which wins. A bad setting is reported and left out.</summary>
    public static Settings Load(DataFolder data, Action<string> report) =>
        Load(data, new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build(), report);

    public static Settings Load(DataFolder data, IConfiguration environment, Action<string> report)
    {
        var reader = new SettingsReader(data.PathOf(FileName), environment, report);
        var account = new AdAccount();
        var settings = new Settings
        {
            AdAccount = new AdAccount
            {
                Key = reader.Token("ad_key") ?? account.Key,
                BannerUnitId = reader.Token("ad_banner_unit") ?? account.BannerUnitId,
                InterstitialUnitId = reader.Token("ad_interstitial_unit") ?? account.InterstitialUnitId,
                RewardedUnitId = reader.Token("ad_rewarded_unit") ?? account.RewardedUnitId,
            },
            RemoteConfigUrl = reader.Link("remote_config_url"),
            StoreUrl = reader.Link("store_url"),
            LeaderboardUrl = reader.Link("leaderboard_url"),
            LeaderboardLogin = environment["leaderboard_user"] is { Length: > 0 } user
                ? new NetworkCredential(user, environment["leaderboard_password"])
                : null,
            CountryLookupUrl = reader.Link("country_lookup_url"),
        };
        reader.ReportUnknownNames();
        return settings;
    }
}
