using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Progression.Extras;

/// <summary>A player who has finished a few levels, arriving in the menu on 4 March 2030 at ten in the morning.</summary>
internal static class Regular
{
    /// <summary>Values for "DailyReward", to which the index of the day that was collected is added.</summary>
    public const string Yesterday = "2030:3:3:", Today = "2030:3:4:";

    public static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>The coins above those of a new player, and the count of each kit.</summary>
    public static (int Coins, int Pinwheels, int Missiles, int Bombs) Gains =>
        (Save.Coin - PlayerPersistentData.StartingCoins, Save.KitAmount("KIT1"), Save.KitAmount("KIT2"), Save.KitAmount("KIT3"));

    /// <param name="stored">Preferences to start with, each a number or a text.</param>
    public static HeadlessGame Arrive(params (string Key, object Value)[] stored)
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("LevelFinishCount", 3);
        foreach ((string key, object value) in stored)
        {
            if (value is int number)
                options.Preferences.SetInt(key, number);
            else
                options.Preferences.SetString(key, (string)value);
        }
        var game = new HeadlessGame(options);
        game.Step(2);
        return game;
    }

    extension(HeadlessGame game)
    {
        public RecordingAnalytics Analytics => (RecordingAnalytics)game.App.Platform.Analytics;

        /// <summary>Which of the calendar and the deals are open, once things have settled.</summary>
        public (bool Calendar, bool Deals) Opened()
        {
            game.Run(0.9f);
            return (game.FindAll("Daily Reward").Any(), game.FindAll("Daily Deals").Any());
        }
    }
}
