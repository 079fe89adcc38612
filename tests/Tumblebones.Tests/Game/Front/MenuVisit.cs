using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front;

/// <summary>A player in the main menu, with a record of the analytics and a picture picker to operate.</summary>
internal sealed class MenuVisit : IDisposable
{
    public MenuVisit(int levelsFinished = 1, int coins = PlayerPersistentData.StartingCoins, bool isOnline = true)
    {
        var options = new HeadlessOptions
        {
            Platform = new() { Analytics = Analytics, PicturePicker = Picker, Reachability = new FixedReachability(isOnline) },
        };
        options.Preferences.SetInt("LevelFinishCount", levelsFinished);
        options.Preferences.SetInt("Coin", coins);
        Game = new HeadlessGame(options);
    }

    public HeadlessGame Game { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public ScriptedPicturePicker Picker { get; } = new();
    public PlayerPersistentData Save => PlayerPersistentData.Instance;
    public IEnumerable<string> Events => Analytics.Events.Select(recorded => recorded.ToString());

    /// <summary>Clicks each in turn, and waits for what it opens or closes.</summary>
    public void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            Game.Click(name);
            Settle();
        }
    }

    /// <summary>Clicks where an element is, whatever takes the pointer there.</summary>
    public void Tap(SceneElement element)
    {
        Game.Click(Game.PointOf(element));
        Settle();
    }

    public void Settle() => Game.Run(0.6f);

    public void Dispose() => Game.Dispose();
}
