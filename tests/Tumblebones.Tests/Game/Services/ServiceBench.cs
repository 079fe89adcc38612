/*
 * Builds a small headless host for service tests: saved values, flow data, the bridge and the
 * rating panel, without the game's scenes. The constructor spawns them and runs one second, so a
 * test starts with the start-up work of that second done. Tests act through Bridge and Save and
 * read the results from the recording platform services.
 */
using Tumblebones.Content.Scenes;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Services;

/// <summary>The start-up scene's services and saved values with nothing else around them, a second after the start.</summary>
internal sealed class ServiceBench : HeadlessHost
{
    public ServiceBench(PlatformServices? platform = null)
        : base(options: new HeadlessOptions { Platform = platform ?? new() })
    {
        Save = Spawn(new PlayerPersistentData());
        // AdsWatched has its value already, since property initializers run before the
        // constructor's body.
        Spawn(new GameFlowData { AchievementPool = [AdsWatched] });
        Bridge = Spawn(ServiceObjects.Bridge(App.Platform));
        Spawn(RatePanelScreen.Build());
        Run(1);
    }

    public PlayerPersistentData Save { get; }
    public KesmoBridge Bridge { get; }
    public GameAchievement AdsWatched { get; } = new(AchievementId.RewardedAds, 100, 0, "AdsWatched");

    /// <summary>The analytics events so far, written out with their parameters.</summary>
    public IReadOnlyList<string> Events => [.. Analytics.Events.Select(recorded => recorded.ToString())];

    /// <summary>
    /// The cast throws when the given platform brings analytics of another type.
    /// </summary>
    public RecordingAnalytics Analytics => (RecordingAnalytics)App.Platform.Analytics;
    public IEnumerable<string> OpenedLinks => ((RecordingLinkOpener)App.Platform.Links).Opened.Select(link => link.AbsoluteUri);

    /// <summary>
    /// Zero for both the time and the level count leaves neither as a reason to hold an ad back.
    /// </summary>
    public void AllowInterstitials() => (Bridge.TimeShowAds, Bridge.LevelShowAds) = (0, 0);
}
