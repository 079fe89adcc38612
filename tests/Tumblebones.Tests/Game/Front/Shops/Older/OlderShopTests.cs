/*
 * Checks the two shops of the OlderShops scene, one behind OpenGarage and one behind OpenShop,
 * through taps in a ShopGame. Both sell on a tap without asking again, but they part ways when an
 * owned card is tapped. The coins are set by hand before each tap, so that each result depends on
 * that tap alone.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Shops.Older;

namespace Tumblebones.Tests.Game.Front.Shops.Older;

public sealed class OlderShopTests
{
    [Theory]
    [InlineData("OpenGarage", 1, false)]
    [InlineData("OpenShop", 0, true)]
    public void A_tap_buys_with_exactly_the_price_and_only_the_round_shop_then_equips(string door, int doll, bool staysOpen)
    {
        using var game = new ShopGame(SceneNames.OlderShops);
        game.Tap(door);
        ShopCell cell = game.Find("DOLL1").Require<ShopCell>();
        // A tap buys at once, and the card says so.
        Assert.Equal($"Buy {cell.Price}", game.Caption(cell.Locker));

        // One coin short, the tap changes nothing. With the exact price it buys and leaves 0
        // coins, but does not yet equip: the last doll is still 0.
        game.Save.Coin = cell.Price - 1;
        game.Tap(cell);
        Assert.Equal((cell.Price - 1, true), (game.Save.Coin, cell.Locker.IsActive));

        game.Save.Coin = cell.Price;
        game.Tap(cell);
        Assert.Equal((0, false, true, 0), (game.Save.Coin, cell.Locker.IsActive, cell.IsOwned, game.Round.Player.LastDollId));
        Assert.Empty(game.Spending);

        // The price is put back to show that a tap on an owned card costs nothing. From OpenGarage
        // it equips doll 1 and closes the shop; from OpenShop it does neither.
        game.Save.Coin = cell.Price;
        game.Tap(cell);
        Assert.Equal((cell.Price, doll, staysOpen), (game.Save.Coin, game.Round.Player.LastDollId, cell.IsActive));
    }

    [Fact]
    public void The_menu_shop_shows_one_tab_at_a_time_in_place_of_the_menu()
    {
        using var game = new ShopGame(SceneNames.OlderShops);
        MenuShopUI shop = game.Find<MenuShopUI>();
        game.Tap("OpenShop");
        Assert.False(shop.MenuPanel.IsActive);

        foreach ((string tab, SHOP_TYPE type) in new[]
            { ("Vehicles", SHOP_TYPE.VEHICLE), ("Kits", SHOP_TYPE.KIT), ("Props", SHOP_TYPE.PROP), ("Dolls", SHOP_TYPE.DOLL) })
        {
            game.Tap(tab);
            Assert.Equal(type, shop.Type);
            // A card of another type would add a second entry and an empty tab would give none, so
            // both fail.
            Assert.Equal([type], shop.GetAllInChildren<ShopCell>().Select(cell => cell.Type).Distinct());
        }

        game.Tap("Close");
        Assert.Equal((true, false), (shop.MenuPanel.IsActive, shop.ShopDialog.IsActive));
    }
}
