using Tumblebones.Engine.Platform.Offline;

namespace Tumblebones.Engine.Platform;

/// <summary>
/// Everything that the device and the outside services supply. Each member starts as a stand-in that touches nothing
/// outside the process and answers at once; a host or a test replaces the ones it cares about.
/// </summary>
public sealed record PlatformServices
{
    /// <summary>The ad network, or null where the game shows cards of its own.</summary>
    public IAdMediation? Ads { get; init; }

    public AdAccount AdAccount { get; init; } = new();

    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();

    public IRemoteConfiguration RemoteConfiguration { get; init; } = new NoRemoteConfiguration();

    public IReviewService Review { get; init; } = new NoReviewService();

    /// <summary>The store's app page, without the application's identifier; null where there is no store.</summary>
    public Uri? StorePage { get; init; }

    public ILinkOpener Links { get; init; } = new RecordingLinkOpener();

    public INotifications Notifications { get; init; } = new RecordingNotifications();

    public IVibrator Vibrator { get; init; } = new RecordingVibrator();

    public IReachability Reachability { get; init; } = new FixedReachability(IsReachable: true);

    public DeviceInfo Device { get; init; } = new();

    public IHttp Http { get; init; } = new NoHttp();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IPicturePicker PicturePicker { get; init; } = new ScriptedPicturePicker();

    public IDocumentDatabase Database { get; init; } = new MemoryDocumentDatabase();

    public ICountryLookup CountryLookup { get; init; } = new FixedCountryLookup(Code: null);
}
