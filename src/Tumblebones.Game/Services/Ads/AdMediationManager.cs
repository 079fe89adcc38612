using Tumblebones.Game.Core;
using Tumblebones.Game.Services.Analytics;

namespace Tumblebones.Game.Services.Ads;

/// <summary>Keeps a banner up and one ad of each kind loaded, and decides when an interstitial may interrupt.</summary>
public sealed class AdMediationManager : Component
{
    /// <summary>The strip that layouts leave free at the bottom, in canvas units.</summary>
    public const float BannerHeight = 150;

    private const float FirstBannerDelay = 0.5f;

    private readonly RetryBackOff _bannerRetry = new();
    private readonly RetryBackOff _interstitialRetry = new();
    private readonly RetryBackOff _rewardedRetry = new();
    private Action? _onEarned;
    private Action? _onRewardedFailed;
    private Action? _onInterstitialClosed;

    public required IAdMediation Service { get; init; }

    /// <summary>The game time at which the last interstitial was shown.</summary>
    public float StartTime { get; private set; }

    public bool BannerReady { get; private set; }

    /// <summary>Pixels at the top of the screen that the device covers.</summary>
    public float NorthHeight { get; private set; }

    private static KesmoBridge Bridge => KesmoBridge.Instance;
    private AdAccount Account => App.Platform.AdAccount;

    private bool IsInterstitialDue =>
        Time.Now - StartTime > Bridge.TimeShowAds && PlayerPersistentData.Instance.LevelFinishCount >= Bridge.LevelShowAds;

    /// <summary>
    /// Shows an interstitial if one is due and loaded, and calls back once it is gone. Otherwise calls back at once.
    /// </summary>
    public void ShowInterAds(Action callbackInter)
    {
        if (IsInterstitialDue)
        {
            Bridge.LogEvent("inter_call");
            if (Service.IsReady(AdFormat.Interstitial, Account.InterstitialUnitId))
            {
                StartTime = Time.Now;
                _onInterstitialClosed = callbackInter;
                Service.Show(AdFormat.Interstitial, Account.InterstitialUnitId);
                Bridge.LogEvent("inter_show");
                return;
            }
            LoadInterstitial();
        }
        callbackInter();
    }

    /// <summary>Shows a rewarded ad. With none loaded nothing is shown, and neither callback ever runs.</summary>
    public void ShowRewardAds(Action callbackEarn, Action? callbackFail = null)
    {
        Bridge.LogEvent("reward_call");
        if (!Service.IsReady(AdFormat.Rewarded, Account.RewardedUnitId))
        {
            LoadRewardedAd();
            return;
        }
        (_onEarned, _onRewardedFailed) = (callbackEarn, callbackFail);
        Service.Show(AdFormat.Rewarded, Account.RewardedUnitId);
    }

    public void ShowBanner() => Service.ShowBanner(Account.BannerUnitId);

    public float GetHeightBanner() => BannerHeight;

    public float GetHeightNorth() => NorthHeight;

    public void DelayInitBanner() => Service.CreateBanner(Account.BannerUnitId);

    public void LoadInterstitial() => Service.Load(AdFormat.Interstitial, Account.InterstitialUnitId);

    public void LoadRewardedAd() => Service.Load(AdFormat.Rewarded, Account.RewardedUnitId);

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
        Service.Initialized += () => app.Post(RequestFirstAds);
        Service.Notified += notice => app.Post(() => Handle(notice));
        Service.Start(Account.Key);
    }

    private void RequestFirstAds()
    {
        After(FirstBannerDelay, DelayInitBanner);
        LoadInterstitial();
        LoadRewardedAd();
    }

    /// <summary>The game's callbacks are posted, so that they run a frame after their notice.</summary>
    private void Handle(AdNotice notice)
    {
        switch (notice.Format)
        {
            case AdFormat.Banner:
                HandleBanner(notice);
                break;
            case AdFormat.Interstitial:
                HandleInterstitial(notice);
                break;
            case AdFormat.Rewarded:
                HandleRewarded(notice);
                break;
        }
    }

    private void HandleBanner(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                _bannerRetry.Reset();
                App.Log.Info("banner ready");
                ShowBanner();
                BannerReady = true;
                break;
            case AdNoticeKind.LoadFailed:
                App.Log.Info($"Error: {notice}");
                App.Log.Info($"Banner failed to load with error code: {notice.ErrorCode}");
                App.Log.Info($"Load Banner Fail:{notice.UnitId}");
                After(_bannerRetry.Fail(), DelayInitBanner);
                break;
        }
    }

    private void HandleInterstitial(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Bridge.LogAdsEvent(AdsEvent.InterLoad, "", "");
                App.Log.Info("Inter Loaded");
                _interstitialRetry.Reset();
                break;
            case AdNoticeKind.LoadFailed:
                ReportInterstitialFailure(notice);
                After(_interstitialRetry.Fail(), LoadInterstitial);
                break;
            case AdNoticeKind.DisplayFailed:
                LoadInterstitial();
                ReportInterstitialFailure(notice);
                // Whatever was to follow the ad still has to happen, or the player would be stranded.
                App.Post(CloseInterstitial);
                break;
            case AdNoticeKind.Hidden:
                App.Log.Info("Ads Hidden");
                Bridge.LogAdsEvent(AdsEvent.InterShow, "", "");
                App.Post(CloseInterstitial);
                App.Post(LoadInterstitial);
                break;
            case AdNoticeKind.RevenuePaid:
                App.Log.Info("Interstitial revenue paid");
                TrackAdRevenue(notice);
                break;
        }
    }

    private void HandleRewarded(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Bridge.LogAdsEvent(AdsEvent.InterLoad, "", "");
                _rewardedRetry.Reset();
                break;
            case AdNoticeKind.LoadFailed:
                After(_rewardedRetry.Fail(), LoadRewardedAd);
                break;
            case AdNoticeKind.DisplayFailed:
                LoadRewardedAd();
                break;
            case AdNoticeKind.RewardReceived:
                App.Log.Info("Ads Reward Earn");
                App.Post(PayReward);
                Bridge.LogEvent("reward_show");
                break;
            case AdNoticeKind.Hidden:
                App.Log.Info("Ads Reward Hidden");
                _onRewardedFailed?.Invoke();
                LoadRewardedAd();
                break;
            case AdNoticeKind.RevenuePaid:
                TrackAdRevenue(notice);
                break;
        }
    }

    private void ReportInterstitialFailure(AdNotice notice) =>
        Bridge.LogAdsEvent(AdsEvent.InterFail, "", $"error code: {notice.ErrorCode}");

    private void CloseInterstitial()
    {
        (Action? onClosed, _onInterstitialClosed) = (_onInterstitialClosed, null);
        onClosed?.Invoke();
    }

    private void PayReward()
    {
        (Action? onEarned, _onEarned, _onRewardedFailed) = (_onEarned, null, null);
        onEarned?.Invoke();
    }
}
