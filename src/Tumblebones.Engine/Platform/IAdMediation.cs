namespace Tumblebones.Engine.Platform;

/// <summary>An ad network. It answers through its two events, which it may raise on any thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised once after <see cref="Start"/>, when ads can be asked for.</summary>
    event Action? Initialized;

    event Action<AdNotice>? Notified;

    /// <summary>What the service calls itself in revenue reports.</summary>
    string Name { get; }

    void Start(string key);

    /// <summary>Loads a banner, which stays hidden until it is shown.</summary>
    void CreateBanner(BannerRequest banner);

    void ShowBanner(string unitId);

    /// <summary>Asks for an interstitial or a rewarded ad to be made ready.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);
}
