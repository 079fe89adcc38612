/*
 * Requests a strip ad for the bottom of the screen and shows it whenever the service reports it
 * loaded. InitializeBannerAds registers both handlers and then asks for the banner after a short
 * delay. A failed load asks again after a growing wait, which a successful load resets.
 */
namespace Tumblebones.Game.Services.Ads;

// The strip along the bottom of the screen.
public sealed partial class AdMediationManager
{
    /// <summary>The strip that layouts leave free at the bottom, in canvas units.</summary>
    public const float BannerHeight = 150;

    private const float FirstBannerDelay = 0.5f;

    private static readonly Dictionary<string, string> FixedSize = new() { ["adaptive_banner"] = "false" };

    private readonly RetryBackOff _retryAttemptBanner = new();

    /// <summary>
    /// Nothing here sets it back to false, so it tells that a banner has loaded once.
    /// </summary>
    public bool BannerReady { get; private set; }

    private string BannerAdUnitId => App.Platform.AdAccount.BannerUnitId;

    public void ShowBanner() => Service.ShowBanner(BannerAdUnitId);

    public float GetHeightBanner() => BannerHeight;

    public void DelayInitBanner() => Service.CreateBanner(new(BannerAdUnitId, Anchor.Bottom, Color.Black, FixedSize));

    private void InitializeBannerAds()
    {
        // Both handlers go in before the request, because a notice without a handler is dropped.
        Listen(AdFormat.Banner, AdNoticeKind.Loaded, _ => OnBannerAdLoadedEvent());
        Listen(AdFormat.Banner, AdNoticeKind.LoadFailed, OnBannerAdLoadFailedEvent);
        After(FirstBannerDelay, DelayInitBanner);
    }

    private void OnBannerAdLoadedEvent()
    {
        _retryAttemptBanner.Reset();
        App.Log.Info("banner ready");
        ShowBanner();
        BannerReady = true;
    }

    private void OnBannerAdLoadFailedEvent(AdNotice failure)
    {
        App.Log.Info($"Error: {failure}");
        App.Log.Info($"Banner failed to load with error code: {failure.ErrorCode}");
        App.Log.Info($"Load Banner Fail:{failure.UnitId}");
        // The failure is counted before the wait is read, so the third in a row waits 8 seconds.
        After(_retryAttemptBanner.Fail(), DelayInitBanner);
    }
}
