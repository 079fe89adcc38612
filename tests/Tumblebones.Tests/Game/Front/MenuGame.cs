/*
 * Seeds a headless game with a finished-level count and a coin balance before it starts, and gives
 * it a platform whose picture picker is scripted and whose reachability answers as the test asks.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Game.Front;

/// <summary>A player in the main menu, with a picture picker to operate.</summary>
internal sealed class MenuGame(int levelsFinished = 1, int coins = PlayerPersistentData.StartingCoins, bool isOnline = true)
    : HeadlessGame(Options(isOnline).Storing(("LevelFinishCount", levelsFinished), ("Coin", coins)))
{
    /// <summary>
    /// The cast holds because Options puts a ScriptedPicturePicker in this slot.
    /// </summary>
    public ScriptedPicturePicker Picker => (ScriptedPicturePicker)App.Platform.PicturePicker;

    private static HeadlessOptions Options(bool isOnline) => new()
    {
        Platform = new() { PicturePicker = new ScriptedPicturePicker(), Reachability = new FixedReachability(isOnline) },
    };
}
