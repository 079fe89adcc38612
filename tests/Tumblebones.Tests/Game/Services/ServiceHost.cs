/*
 * Builds a headless host that holds only what the services need, and runs it for one second before
 * a test gets it. A test may pass its own platform services; otherwise the defaults are used.
 */
using Tumblebones.Content.Scenes;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Services;

/// <summary>The start-up scene's services and saved values with nothing else around them, a second after the start.</summary>
internal sealed class ServiceHost : HeadlessHost
{
    public ServiceHost(PlatformServices? platform = null)
        : base(options: new HeadlessOptions { Platform = platform ?? new() })
    {
        Spawn(new PlayerPersistentData());
        // The pool holds the same object that AdsWatched exposes, so a test can read its progress
        // directly.
        Spawn(new GameFlowData { AchievementPool = [AdsWatched] });
        Bridge = Spawn(ServiceObjects.Bridge(App.Platform));
        Spawn(RatePanelScreen.Build());
        Run(1);
    }

    public KesmoBridge Bridge { get; }
    public GameAchievement AdsWatched { get; } = new(AchievementId.RewardedAds, 100, 0, "AdsWatched");

    /// <summary>
    /// Works only while the platform's link opener is the recording one; the cast throws otherwise.
    /// </summary>
    public IEnumerable<string> OpenedLinks => ((RecordingLinkOpener)App.Platform.Links).Opened.Select(link => link.AbsoluteUri);
}
