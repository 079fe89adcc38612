using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Support;

/// <summary>A player who has finished a few levels, arriving in the menu on 4 March 2030 at ten in the morning.</summary>
internal static class RegularPlayer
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
        var game = new HeadlessGame(new HeadlessOptions().Storing([("LevelFinishCount", 3), .. stored]));
        game.Step(2);
        return game;
    }

    extension(HeadlessGame game)
    {
        /// <summary>Which of the calendar and the deals are open, once things have settled.</summary>
        public (bool Calendar, bool Deals) Opened()
        {
            game.Run(0.9f);
            return (game.Shows("Daily Reward"), game.Shows("Daily Deals"));
        }
    }
}
