namespace Tumblebones.Tests.Game.Services.Ads;

/// <summary>An ad network that does nothing until a test makes it speak.</summary>
internal sealed class ScriptedAds : IAdMediation
{
    public event Action? Initialized;

    public event Action<AdNotice>? Notified;

    public string Name => "scripted";
    public bool HasAds { get; init; }
    public List<AdFormat> Loads { get; } = [];

    public void Start(string key) => Initialized?.Invoke();

    public void CreateBanner(BannerRequest banner) => Loads.Add(AdFormat.Banner);

    public void ShowBanner(string unitId) { }

    public void Load(AdFormat format, string unitId) => Loads.Add(format);

    public bool IsReady(AdFormat format, string unitId) => HasAds;

    public void Show(AdFormat format, string unitId) { }

    /// <summary>Speaks from a thread of its own, as a real network may.</summary>
    public void Report(AdFormat format, AdNoticeKind kind)
    {
        var thread = new Thread(() => Notified?.Invoke(new AdNotice(format, kind, "unit") { ErrorCode = "NoFill" }));
        thread.Start();
        thread.Join();
    }
}
