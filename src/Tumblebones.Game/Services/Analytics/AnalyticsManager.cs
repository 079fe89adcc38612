/*
 * Forwards game events, ad events and user properties to the platform's analytics service. On
 * start, Prepare waits for that service and records the outcome in DependencyStatus; only if it is
 * Available are the opening event logged and RemoteConfig told to fetch. Ad events take their
 * names from AdsKey, and parameters of mixed types go through ParseParameter.
 */
namespace Tumblebones.Game.Services.Analytics;

/// <summary>Hands events to the analytics service and, once that is ready, has the remote configuration fetched.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>
    /// A new member of AdsEvent needs an entry here, or LogAdsEvent only writes a log line and
    /// sends nothing.
    /// </summary>
    private static readonly Dictionary<AdsEvent, string> AdsKey = new()
    {
        [AdsEvent.RewardOffer] = "ads_reward_offer",
        [AdsEvent.RewardClick] = "ads_reward_click",
        [AdsEvent.RewardShow] = "ads_reward_show",
        [AdsEvent.RewardFail] = "ads_reward_fail",
        [AdsEvent.RewardComplete] = "ads_reward_complete",
        [AdsEvent.InterFail] = "ad_inter_fail",
        [AdsEvent.InterLoad] = "ad_inter_load",
        [AdsEvent.InterShow] = "ad_inter_show",
        [AdsEvent.InterClick] = "ad_inter_click",
    };

    public AnalyticsStatus DependencyStatus { get; private set; } = AnalyticsStatus.Unavailable;

    private IAnalytics Service => App.Platform.Analytics;

    /// <summary>Numbers widen to 64 bits; anything else goes as its text.</summary>
    public static AnalyticsParameter ParseParameter(string paramName, object? paramValue) => paramValue switch
    {
        float or double or decimal => new(paramName, Convert.ToDouble(paramValue)),
        int or long => new(paramName, Convert.ToInt64(paramValue)),
        _ => new(paramName, paramValue?.ToString() ?? ""),
    };

    public void LogGameEvent(string eventName)
    {
        Service.LogEvent(eventName, []);
        App.Log.Info(eventName);
    }

    public void LogGameEvent(string eventName, string paramName, string paramValue) =>
        Service.LogEvent(eventName, [new(paramName, paramValue)]);

    public void LogGameEvent(string eventName, Dictionary<string, object> parameters)
    {
        foreach ((string name, object value) in parameters)
            App.Log.Info($"{eventName} {name}: {value}");
        // Values keep a numeric type where they can: an int 3 is sent as the long 3, but true as
        // the text "True".
        Service.LogEvent(eventName, [.. parameters.Select(entry => ParseParameter(entry.Key, entry.Value))]);
    }

    public void SetUserProperty(string name, string value)
    {
        App.Log.Info($"{name}: {value}");
        Service.SetUserProperty(name, value);
    }

    /// <summary>An empty placement or error text is left out of the event.</summary>
    public void LogAdsEvent(AdsEvent eventType, string placement, string errorMsg)
    {
        if (!AdsKey.TryGetValue(eventType, out string? eventName))
        {
            App.Log.Info($"gg No such event type {eventType}");
            return;
        }

        List<AnalyticsParameter> parameters = [];
        // Both texts must be non-null, since their length is read. A failed interstitial passes an
        // empty placement and "error code: ...", so its event carries errormsg alone.
        if (placement.Length > 0)
            parameters.Add(new("placement", placement));
        if (errorMsg.Length > 0)
            parameters.Add(new("errormsg", errorMsg));
        Service.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// A missing value comes back as empty text, so callers never get null.
    /// </summary>
    public string GetConfigData(string cfgName) => App.Platform.RemoteConfiguration.GetValue(cfgName) ?? "";

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerable<Wait> Prepare()
    {
        Task<AnalyticsStatus> preparation = Service.PrepareAsync();
        yield return Wait.For(preparation);
        // Result would throw for a task that failed or was cancelled, so either case counts as
        // Unavailable and ends in the error log below.
        DependencyStatus = preparation.IsCompletedSuccessfully ? preparation.Result : AnalyticsStatus.Unavailable;
        if (DependencyStatus != AnalyticsStatus.Available)
        {
            App.Log.Error($"The analytics service cannot start: {DependencyStatus}");
            yield break;
        }

        Service.LogEvent("app_open", []);
        RemoteConfig.Instance.FetchDataAsync();
    }
}
