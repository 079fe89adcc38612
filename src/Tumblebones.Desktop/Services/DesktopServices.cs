/*
 * Picks an implementation for each service from the settings. A configured address selects the
 * adapter that talks to that server, and a missing one selects a local or fixed substitute, so the
 * game also runs with no server at all. WindowDevices adds the services that need a window
 * afterwards.
 */
using Tumblebones.Desktop.Services.Documents;
using Tumblebones.Engine.Platform.Offline;

namespace Tumblebones.Desktop.Services;

/// <summary>Chooses the adapters that need no window.</summary>
public static class DesktopServices
{
    private const string AppIdentifier = "org.tumblebones.game";

    /// <param name="system">The system's language and region.</param>
    /// <param name="report">Takes one line for each thing that goes wrong without stopping the game.</param>
    public static PlatformServices Create(
        DataFolder data, Settings settings, DeviceInfo system, TimeProvider clock, Action<string> report)
    {
        // One client is shared by the game and the adapters that use HTTP.
        var http = new LimitedHttp();
        // Reachability is fixed at true when the leaderboard's address is missing or loopback,
        // because neither case needs a network. Only a leaderboard on another machine makes the
        // network's state matter.
        return new PlatformServices
        {
            AdAccount = settings.AdAccount,
            Analytics = new AnalyticsFile(data, clock, report),
            RemoteConfiguration = settings.RemoteConfigUrl is { } url
                ? new HttpRemoteConfiguration(http, url, clock)
                : new NoRemoteConfiguration(),
            StorePage = settings.StoreUrl,
            Notifications = new NotificationFile(data, clock, report),
            Reachability = settings.LeaderboardUrl is { IsLoopback: false }
                ? new NetworkReachability()
                : new FixedReachability(IsReachable: true),
            Device = system with { Identifier = DeviceIdentifier.Load(data, report), AppIdentifier = AppIdentifier },
            Http = http,
            Database = settings.LeaderboardUrl is { } server
                ? new CouchDocumentDatabase(http, server, settings.LeaderboardLogin)
                : new EmbeddedDocumentDatabase(data, report),
            CountryLookup = settings.CountryLookupUrl is { } host
                ? new HttpCountryLookup(http, host)
                : new FixedCountryLookup(system.Region),
        };
    }
}
