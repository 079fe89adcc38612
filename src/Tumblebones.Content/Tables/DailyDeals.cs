/*
 * Builds a fixed table of offers in two steps: a helper such as Kits or Bundle packs the contents,
 * then Free, ForAd or For sets how they are paid for and turns them into an InfoSale. In each set
 * the free offer comes first and one for an ad second.
 */
using Tumblebones.Game.Front.Deals;

namespace Tumblebones.Content.Tables;

/// <summary>
/// The sets of daily deals. Each has a gift, an offer for an ad, and bargains at about two thirds of the shop's prices.
/// Energy never costs coins, since a full bar cannot hold it.
/// </summary>
public static class DailyDeals
{
    public static ScriptableObjectDailyDeal Sets { get; } = new(
        new(Coins(200).Free(), AllKits(2, 2, 2).ForAd(), Kits(0, 0, 5).For(650), Bundle(3, 3, 3, 300).For(1200)),
        new(Kits(2, 0, 0).Free(), Coins(1000).ForAd(), Kits(0, 5, 0).For(500), AllKits(3, 3, 3).For(900)),
        new(Energy(2).Free(), Bundle(1, 1, 1, 500).ForAd(), Kits(6, 0, 0).For(400), AllKits(5, 5, 5).For(1450)),
        new(Kits(0, 0, 1).Free(), Energy(3).ForAd(), Coins(1500).ForAd(), Bundle(5, 2, 2, 200).For(1000)),
        new(Coins(300).Free(), Kits(0, 5, 0).ForAd(), Kits(0, 0, 3).For(400), AllKits(4, 2, 2).For(750)),
        new(AllKits(1, 1, 1).Free(), Coins(800).ForAd(), Kits(10, 0, 0).For(650), Bundle(2, 4, 4, 400).For(1450)),
        new(Kits(0, 2, 0).Free(), Energy(5).ForAd(), Coins(1500).For(1000), AllKits(2, 2, 6).For(1150)),
        new(Bundle(1, 1, 1, 100).Free(), Kits(0, 0, 4).ForAd(), Kits(0, 8, 0).For(800), Bundle(6, 6, 6, 600).For(2300)));

    private static Goods Coins(int coins) => new(eTypeDailySale.Coin, [coins]);

    private static Goods Energy(int energy) => new(eTypeDailySale.Energy, [energy]);

    /// <summary>
    /// The place in the array tells the kinds apart, so zeros must stay: five bombs are [0, 0, 5].
    /// </summary>
    private static Goods Kits(int pinwheels, int missiles, int bombs) => new(eTypeDailySale.Item, [pinwheels, missiles, bombs]);

    private static Goods AllKits(int pinwheels, int missiles, int bombs) =>
        new(eTypeDailySale.AllItem, [pinwheels, missiles, bombs]);

    /// <summary>
    /// Coins come fourth, after the three kits.
    /// </summary>
    private static Goods Bundle(int pinwheels, int missiles, int bombs, int coins) =>
        new(eTypeDailySale.ItemAndCoin, [pinwheels, missiles, bombs, coins]);

    /// <summary>
    /// Contents without a price; the methods below add one.
    /// </summary>
    private sealed record Goods(eTypeDailySale Kind, int[] Amounts)
    {
        public InfoSale Free() => new(Kind, Amounts, eTypeSale.Free);

        public InfoSale ForAd() => new(Kind, Amounts, eTypeSale.RewardAds);

        /// <summary>
        /// The price travels as text: For(650) passes "650". The other two pass none.
        /// </summary>
        public InfoSale For(int coins) => new(Kind, Amounts, eTypeSale.Coin, $"{coins}");
    }
}
