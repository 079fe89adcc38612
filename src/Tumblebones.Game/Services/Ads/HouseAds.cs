using Tumblebones.Game.Core;

namespace Tumblebones.Game.Services.Ads;

/// <summary>
/// Stands in for an ad network with the game's own playing tips, and earns nothing. A rewarded tip is always there, so that
/// every button that offers one works. A full-screen tip, like a real network's for a new player, is not there until
/// <see cref="FirstInterstitialAfter"/> has passed since the game first started, nor again until <see cref="InterstitialCap"/>
/// has passed since the last card of either kind was shown: a player who has just sat through a rewarded one is not sent
/// another. Both times are kept, so that a restart brings none sooner.
/// </summary>
public sealed class HouseAds : IAdMediation
{
    /// <summary>The preference that holds when the last card was shown, so that a restart does not bring a full-screen one.</summary>
    private const string ShownAtKey = "HouseAdShownAt";

    /// <summary>The preference that holds when the game first started.</summary>
    private const string FirstStartKey = "HouseAdFirstStart";

    private readonly HashSet<AdFormat> _loaded = [];

    public event Action? Initialized;

    public event Action<AdNotice>? Notified;

    public required TipBanner Banner { get; init; }
    public required TipCard Card { get; init; }

    /// <summary>The least real time from a card shown, of either kind, to the next interstitial.</summary>
    public required TimeSpan InterstitialCap { get; init; }

    /// <summary>The least real time from the game's first start to its first interstitial.</summary>
    public required TimeSpan FirstInterstitialAfter { get; init; }

    public string Name => "house";

    private TimeProvider Clock => Card.Clock;

    /// <summary>A first start that cannot be read counts from now, so that a damaged record brings a tip no sooner.</summary>
    public void Start(string key)
    {
        if (Card.Preferences.GetTime(FirstStartKey) is null)
            Card.Preferences.SetTime(FirstStartKey, Now);
        Initialized?.Invoke();
    }

    /// <summary>The strip of tips has its own place and look.</summary>
    public void CreateBanner(BannerRequest banner) => Load(AdFormat.Banner, banner.UnitId);

    public void ShowBanner(string unitId) => Banner.SetActive(true);

    public void Load(AdFormat format, string unitId)
    {
        if (_loaded.Add(format))
            Notify(format, AdNoticeKind.Loaded, unitId);
    }

    public bool IsReady(AdFormat format, string unitId) =>
        _loaded.Contains(format) && !Card.IsActive && !(format == AdFormat.Interstitial && IsCapped);

    public void Show(AdFormat format, string unitId)
    {
        if (!IsReady(format, unitId))
        {
            Notify(format, AdNoticeKind.DisplayFailed, unitId);
            return;
        }

        _loaded.Remove(format);
        Card.Preferences.SetTime(ShownAtKey, Now);
        Card.Open(
            onEarned: format == AdFormat.Rewarded ? () => Notify(format, AdNoticeKind.RewardReceived, unitId) : null,
            onClosed: () => Notify(format, AdNoticeKind.Hidden, unitId));
        Notify(format, AdNoticeKind.Displayed, unitId);
        Notify(format, AdNoticeKind.RevenuePaid, unitId);
    }

    private bool IsCapped => IsWithin(FirstStartKey, FirstInterstitialAfter) || IsWithin(ShownAtKey, InterstitialCap);

    private DateTime Now => Clock.GetUtcNow().UtcDateTime;

    /// <summary>A time that cannot be read, or one still to come because the clock was put back, holds nothing up.</summary>
    private bool IsWithin(string key, TimeSpan span) =>
        Card.Preferences.GetTime(key) is { } since && Now - since is var elapsed && elapsed >= TimeSpan.Zero && elapsed < span;

    private void Notify(AdFormat format, AdNoticeKind kind, string unitId) =>
        Notified?.Invoke(new AdNotice(format, kind, unitId) { Network = Name });
}
