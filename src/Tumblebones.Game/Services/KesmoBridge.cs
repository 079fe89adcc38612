using Tumblebones.Game.Core;
using Tumblebones.Game.Services.Ads;
using Tumblebones.Game.Services.Analytics;
using Tumblebones.Game.Services.Promotions;

namespace Tumblebones.Game.Services;

/// <summary>The one object through which the game reaches ads, analytics and the store. It outlives every scene.</summary>
public sealed class KesmoBridge : SingleInstance<KesmoBridge>
{
    public const string NoInternetNotice = "Error Connect Internet";

    private const float DefaultTimeShowAds = 45;
    private const int DefaultLevelShowAds = 3;

    public required AdMediationManager Ads { get; init; }
    public required AnalyticsManager Analytics { get; init; }
    public required PromotionManager Promo { get; init; }

    /// <summary>The store link that <see cref="RateGame"/> built last.</summary>
    public string Url { get; private set; } = "";

    /// <summary>The game seconds that must pass between two interstitials.</summary>
    public float TimeShowAds
    {
        get => App.Preferences.GetFloat("TimeShowAds", DefaultTimeShowAds);
        set => App.Preferences.SetFloat("TimeShowAds", value);
    }

    /// <summary>The levels that must be finished before the first interstitial.</summary>
    public int LevelShowAds
    {
        get => App.Preferences.GetInt("LevelShowAds", DefaultLevelShowAds);
        set => App.Preferences.SetInt("LevelShowAds", value);
    }

    /// <summary>How the power bar is worked: 0 to hold, any other value to tap.</summary>
    public int Control
    {
        get => App.Preferences.GetInt("Control");
        set => App.Preferences.SetInt("Control", value);
    }

    public void LogEvent(string eventName) => Analytics.LogGameEvent(eventName);

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        Analytics.LogGameEvent(eventName, paramName, paramValue);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        Analytics.LogGameEvent(eventName, parameters);

    /// <summary>Logs the prefix with the count of finished levels after it, for a new player's first levels only.</summary>
    public void LogEarlyEvent(string prefix)
    {
        const int LastCountLogged = 3;
        if (PlayerPersistentData.Instance.LevelFinishCount is <= LastCountLogged and var count)
            LogEvent($"{prefix}{count}");
    }

    public void SetUserProperty(string name, string value) => Analytics.SetUserProperty(name, value);

    public void LogAdsEvent(AdsEvent eventType, string placement, string errorMsg) =>
        Analytics.LogAdsEvent(eventType, placement, errorMsg);

    public string GetConfig(string cfgName) => Analytics.GetConfigData(cfgName);

    /// <inheritdoc cref="AdMediationManager.ShowInterAds"/>
    public void ShowInterstitial(Action onClose) => Ads.ShowInterAds(onClose);

    /// <summary>The bare ad. Rewards go through <see cref="Rewards.WatchAd(string, Action)"/>, which keeps the books.</summary>
    public void ShowRewarded(Action onCompleted, Action? onFailed = null, Action? onEarned = null) =>
        Ads.ShowRewardAds(onCompleted, onFailed, onEarned);

    /// <summary>The game has no ad of this format: nothing is shown and neither callback runs.</summary>
    public bool ShowRewardedInterstitial(Action onSuccess, Action? onFailed = null) => true;

    public void ShowBanner() => Ads.ShowBanner();

    public bool IsBannerReady() => Ads.BannerReady;

    public float GetHeightBanner() => Ads.GetHeightBanner();

    public float GetNorthBanner() => Ads.NorthHeight;

    public bool HasInternet() => App.Platform.Reachability.IsReachable;

    /// <summary>Opens the game's page in the store.</summary>
    public void RateGame()
    {
        Url = App.Platform.StorePage is { IsAbsoluteUri: true } page ? WithAppIdentifier(page) : "";
        if (WebLink.TryParse(Url, out Uri? link))
            App.Platform.Links.Open(link);
        else
            App.Log.Warning("Unable to open URL, invalid OS");
    }

    /// <summary>No platform that the game runs on has a share sheet, so this does nothing.</summary>
    public void ShareGame() { }

    public void SetupCrossPromotion(string clickUrl, string imageUrl, Vector2 size, CrossPromotionPosition position) =>
        Promo.SetupCrossPromotion(clickUrl, imageUrl, size, position);

    public void ShowPromotion() => Promo.ShowPromotion();

    public void HidePromotion() => Promo.HidePromotion();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A copy lives to the end of the frame, which is long enough for its managers to start the services again.
        if (IsDuplicate)
            SetActive(false);
    }

    private string WithAppIdentifier(Uri page)
    {
        string pair = $"id={Uri.EscapeDataString(App.Platform.Device.AppIdentifier)}";
        return new UriBuilder(page) { Query = page.Query.Length > 1 ? $"{page.Query}&{pair}" : pair }.Uri.AbsoluteUri;
    }
}
