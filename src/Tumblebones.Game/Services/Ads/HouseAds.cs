namespace Tumblebones.Game.Services.Ads;

/// <summary>Stands in for an ad network with the game's own playing tips. They always load, and they earn nothing.</summary>
public sealed class HouseAds : IAdMediation
{
    private readonly HashSet<AdFormat> _loaded = [];

    public event Action? Initialized;

    public event Action<AdNotice>? Notified;

    public required TipBanner Banner { get; init; }
    public required TipCard Card { get; init; }

    public string Name => "house";

    public void Start(string key) => Initialized?.Invoke();

    /// <summary>The strip of tips has its own place and look.</summary>
    public void CreateBanner(BannerRequest banner) => Load(AdFormat.Banner, banner.UnitId);

    public void ShowBanner(string unitId) => Banner.SetActive(true);

    public void Load(AdFormat format, string unitId)
    {
        if (_loaded.Add(format))
            Notify(format, AdNoticeKind.Loaded, unitId);
    }

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains(format) && !Card.IsActive;

    public void Show(AdFormat format, string unitId)
    {
        if (!IsReady(format, unitId))
        {
            Notify(format, AdNoticeKind.DisplayFailed, unitId);
            return;
        }

        _loaded.Remove(format);
        Card.Open(
            onEarned: format == AdFormat.Rewarded ? () => Notify(format, AdNoticeKind.RewardReceived, unitId) : null,
            onClosed: () => Notify(format, AdNoticeKind.Hidden, unitId));
        Notify(format, AdNoticeKind.Displayed, unitId);
        Notify(format, AdNoticeKind.RevenuePaid, unitId);
    }

    private void Notify(AdFormat format, AdNoticeKind kind, string unitId) =>
        Notified?.Invoke(new AdNotice(format, kind, unitId) { Network = Name });
}
