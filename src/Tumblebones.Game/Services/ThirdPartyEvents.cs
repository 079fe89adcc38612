using Tumblebones.Game.Core;

namespace Tumblebones.Game.Services;

/// <summary>What a Home button does: an interstitial if one is due, then the menu.</summary>
public sealed class ThirdPartyEvents : Component
{
    public void LoadMenu() => KesmoBridge.Instance.Ads.ShowInterAds(() =>
    {
        KesmoBridge.Instance.LogEarlyEvent("home_");
        LoadUIAsync.Instance.LoadMenu();
    });
}
