using System.Globalization;
using Tumblebones.Game.Core;

namespace Tumblebones.Game.Services.Analytics;

/// <summary>Fetches the operator's values for the ad policy and the power bar, and stores them in the bridge.</summary>
public sealed class RemoteConfig : Singleton<RemoteConfig>
{
    private IRemoteConfiguration Service => App.Platform.RemoteConfiguration;

    /// <summary>Starts a fetch. The routine ends once its values are stored, or it has failed.</summary>
    public Routine FetchDataAsync() => StartRoutine(Fetch());

    /// <summary>Copies the values in force. An absent key reads as 0; one that is no whole number changes nothing.</summary>
    public void GetData()
    {
        KesmoBridge bridge = KesmoBridge.Instance;
        if (TryRead("game_time_show_ad", out long seconds))
            bridge.TimeShowAds = seconds;
        if (TryRead("level_show_ads", out long levels))
            bridge.LevelShowAds = unchecked((int)levels);
        if (TryRead("type_control", out long control))
            bridge.Control = unchecked((int)control);
    }

    private IEnumerable<Wait> Fetch()
    {
        App.Log.Info("Fetching data...");
        Task<RemoteFetch> fetch = Service.FetchAsync();
        yield return Wait.For(fetch);
        if (!FetchComplete(fetch))
            yield break;

        Task activation = Service.ActivateAsync();
        yield return Wait.For(activation);
        if (activation.IsCompletedSuccessfully)
            GetData();
    }

    /// <summary>Logs how a fetch ended, and tells whether it brought values.</summary>
    private bool FetchComplete(Task<RemoteFetch> fetchTask)
    {
        RemoteFetch fetch = fetchTask.IsCompletedSuccessfully ? fetchTask.Result : new(RemoteFetchStatus.Failed);
        if (fetch.Status == RemoteFetchStatus.Succeeded)
        {
            App.Log.Info("Fetch completed successfully!");
            return true;
        }

        App.Log.Info(fetchTask.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
        App.Log.Info(fetch.Status switch
        {
            RemoteFetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledUntil}",
            RemoteFetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });
        return false;
    }

    private bool TryRead(string key, out long value) =>
        long.TryParse(Service.GetValue(key) ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
