using Tumblebones.Game.Services.Analytics;

namespace Tumblebones.Game.Services.Ads;

// The ad that the player chooses to watch for a reward.
public sealed partial class AdMediationManager
{
    private readonly RetryBackOff _retryAttemptReward = new();
    private Action? _callbackVideoEarn;
    private Action? _callbackVideoFail;
    private Action? _callbackVideoNotice;

    private string AdRewardUnitId => App.Platform.AdAccount.RewardedUnitId;

    /// <summary>Shows a rewarded ad. With none loaded nothing is shown, and no callback ever runs.</summary>
    /// <param name="callbackEarn">Runs a frame after the service's word that the reward was earned.</param>
    /// <param name="callbackNotice">Runs in the frame of that word, so that what it owes is stored with it.</param>
    public void ShowRewardAds(Action callbackEarn, Action? callbackFail = null, Action? callbackNotice = null)
    {
        Bridge.LogEvent("reward_call");
        if (!Service.IsReady(AdFormat.Rewarded, AdRewardUnitId))
        {
            LoadRewardedAd();
            return;
        }
        (_callbackVideoEarn, _callbackVideoFail, _callbackVideoNotice) = (callbackEarn, callbackFail, callbackNotice);
        Service.Show(AdFormat.Rewarded, AdRewardUnitId);
    }

    public void LoadRewardedAd() => Service.Load(AdFormat.Rewarded, AdRewardUnitId);

    private void InitializeRewardedAds()
    {
        Listen(AdFormat.Rewarded, AdNoticeKind.Loaded, _ => OnRewardedAdLoadedEvent());
        Listen(AdFormat.Rewarded, AdNoticeKind.LoadFailed, _ => OnRewardedAdLoadFailedEvent());
        Listen(AdFormat.Rewarded, AdNoticeKind.DisplayFailed, _ => OnRewardedAdFailedToDisplayEvent());
        Listen(AdFormat.Rewarded, AdNoticeKind.RewardReceived, _ => OnRewardedAdReceivedRewardEvent());
        Listen(AdFormat.Rewarded, AdNoticeKind.Hidden, _ => OnRewardedAdHiddenEvent());
        Listen(AdFormat.Rewarded, AdNoticeKind.RevenuePaid, OnRewardedAdRevenuePaidEvent);
        LoadRewardedAd();
    }

    private void OnRewardedAdLoadedEvent()
    {
        Bridge.LogAdsEvent(AdsEvent.InterLoad, "", "");
        _retryAttemptReward.Reset();
    }

    private void OnRewardedAdLoadFailedEvent() => After(_retryAttemptReward.Fail(), LoadRewardedAd);

    private void OnRewardedAdFailedToDisplayEvent() => LoadRewardedAd();

    private void OnRewardedAdReceivedRewardEvent()
    {
        App.Log.Info("Ads Reward Earn");
        (Action? onNotice, _callbackVideoNotice) = (_callbackVideoNotice, null);
        onNotice?.Invoke();
        App.Post(PayReward);
        Bridge.LogEvent("reward_show");
    }

    private void OnRewardedAdHiddenEvent()
    {
        App.Log.Info("Ads Reward Hidden");
        _callbackVideoFail?.Invoke();
        LoadRewardedAd();
    }

    private void OnRewardedAdRevenuePaidEvent(AdNotice impression) => TrackAdRevenue(impression);

    private void PayReward()
    {
        (Action? onEarned, _callbackVideoEarn, _callbackVideoFail) = (_callbackVideoEarn, null, null);
        onEarned?.Invoke();
    }
}
