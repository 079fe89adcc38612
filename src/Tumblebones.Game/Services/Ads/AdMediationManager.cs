namespace Tumblebones.Game.Services.Ads;

/// <summary>
/// Keeps a banner up and one ad of each kind loaded, and decides when an interstitial may interrupt. Each format has a file of
/// its own. The game's callbacks are posted, so that they run a frame after their notice.
/// </summary>
public sealed partial class AdMediationManager : Component
{
    private readonly Dictionary<(AdFormat, AdNoticeKind), Action<AdNotice>> _handlers = [];

    public required IAdMediation Service { get; init; }

    /// <summary>Pixels at the top of the screen that the device covers.</summary>
    public float NorthHeight { get; private set; }

    private static KesmoBridge Bridge => KesmoBridge.Instance;

    public float GetHeightNorth() => NorthHeight;

    public void TrackAdRevenue(AdNotice impression) => App.Platform.Analytics.LogEvent("ad_brenik_impression",
    [
        new("ad_platform", Service.Name),
        new("ad_source", impression.Network),
        new("ad_unit_name", impression.UnitId),
        new("ad_format", impression.Format.ToString()),
        new("value", impression.Revenue),
        new("currency", "USD"),
    ]);

    protected override void OnStart()
    {
        NorthHeight = App.Screen.TopInset > 1 ? App.Screen.TopInset : 0;

        // The service may speak on any thread.
        Application app = App;
        Service.Initialized += () => app.Post(OnServiceInitialized);
        Service.Notified += notice => app.Post(() => _handlers.GetValueOrDefault((notice.Format, notice.Kind))?.Invoke(notice));
        Service.Start(App.Platform.AdAccount.Key);
    }

    private void OnServiceInitialized()
    {
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private void Listen(AdFormat format, AdNoticeKind kind, Action<AdNotice> handler) => _handlers[(format, kind)] = handler;
}
