using Tumblebones.Game.Core;
using Tumblebones.Game.Services.Analytics;

namespace Tumblebones.Game.Services.Ads;

// The ad between two screens, and the policy that says when it is due.
public sealed partial class AdMediationManager
{
    private readonly RetryBackOff _retryAttemptInter = new();
    private Action? _callbackVideoInter;

    /// <summary>The game time at which the last interstitial was shown.</summary>
    public float StartTime { get; private set; }

    private string AdInterUnitId => App.Platform.AdAccount.InterstitialUnitId;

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
            if (Service.IsReady(AdFormat.Interstitial, AdInterUnitId))
            {
                StartTime = Time.Now;
                _callbackVideoInter = callbackInter;
                Service.Show(AdFormat.Interstitial, AdInterUnitId);
                Bridge.LogEvent("inter_show");
                return;
            }
            LoadInterstitial();
        }
        callbackInter();
    }

    public void LoadInterstitial() => Service.Load(AdFormat.Interstitial, AdInterUnitId);

    private static void ReportInterstitialFailure(AdNotice failure) =>
        Bridge.LogAdsEvent(AdsEvent.InterFail, "", $"error code: {failure.ErrorCode}");

    private void InitializeInterstitialAds()
    {
        Listen(AdFormat.Interstitial, AdNoticeKind.Loaded, _ => OnInterstitialLoadedEvent());
        Listen(AdFormat.Interstitial, AdNoticeKind.LoadFailed, OnInterstitialLoadFailedEvent);
        Listen(AdFormat.Interstitial, AdNoticeKind.DisplayFailed, OnInterstitialAdFailedToDisplayEvent);
        Listen(AdFormat.Interstitial, AdNoticeKind.Hidden, _ => OnInterstitialHiddenEvent());
        Listen(AdFormat.Interstitial, AdNoticeKind.RevenuePaid, OnInterstitialRevenuePaidEvent);
        LoadInterstitial();
    }

    private void OnInterstitialLoadedEvent()
    {
        Bridge.LogAdsEvent(AdsEvent.InterLoad, "", "");
        App.Log.Info("Inter Loaded");
        _retryAttemptInter.Reset();
    }

    private void OnInterstitialLoadFailedEvent(AdNotice failure)
    {
        ReportInterstitialFailure(failure);
        After(_retryAttemptInter.Fail(), LoadInterstitial);
    }

    /// <summary>Whatever was to follow the ad still has to happen, or the player would be stranded.</summary>
    private void OnInterstitialAdFailedToDisplayEvent(AdNotice failure)
    {
        LoadInterstitial();
        ReportInterstitialFailure(failure);
        App.Post(CloseInterstitial);
    }

    private void OnInterstitialHiddenEvent()
    {
        App.Log.Info("Ads Hidden");
        Bridge.LogAdsEvent(AdsEvent.InterShow, "", "");
        App.Post(CloseInterstitial);
        App.Post(LoadInterstitial);
    }

    private void OnInterstitialRevenuePaidEvent(AdNotice impression)
    {
        App.Log.Info("Interstitial revenue paid");
        TrackAdRevenue(impression);
    }

    private void CloseInterstitial()
    {
        (Action? onClosed, _callbackVideoInter) = (_callbackVideoInter, null);
        onClosed?.Invoke();
    }
}
