/*
 * Runs the older shops through ShopVisit, whose Tap clicks and then lets 0.6 seconds pass so that
 * panels can open or close before anything is checked. One test follows a single card from too few
 * coins to owned, and the other walks through the tabs of the menu's shop. Purchases are judged by
 * the save and the card.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Shops.Older;

namespace Tumblebones.Tests.Game.Front.Shops;

public sealed class OlderShopTests
{
    [Theory]
    [InlineData("OpenGarage", 1, false)]
    [InlineData("OpenShop", 0, true)]
    public void A_tap_buys_with_exactly_the_price_and_only_the_round_shop_then_equips(string door, int doll, bool staysOpen)
    {
        using var visit = new ShopVisit(SceneNames.OlderShops);
        visit.Tap(door);
        ShopCell cell = visit.Game.Find("DOLL1").Require<ShopCell>();

        visit.Save.Coin = cell.Price - 1;
        visit.Tap(cell);
        Assert.Equal((cell.Price - 1, true), (visit.Save.Coin, cell.Locker.IsActive));

        visit.Save.Coin = cell.Price;
        visit.Tap(cell);
        Assert.Equal((0, false, true, 0), (visit.Save.Coin, cell.Locker.IsActive, cell.IsOwned, visit.Round.Player.LastDollId));
        // These shops log no "spend_" event, even though the purchase above went through.
        Assert.Empty(visit.Spending);

        // With the price in hand again, a second charge would show as 0 coins. Only the shop
        // behind OpenGarage equips the doll and closes.
        visit.Save.Coin = cell.Price;
        visit.Tap(cell);
        Assert.Equal((cell.Price, doll, staysOpen), (visit.Save.Coin, visit.Round.Player.LastDollId, cell.IsActive));
    }

    [Fact]
    public void The_menu_shop_shows_one_tab_at_a_time_in_place_of_the_menu()
    {
        using var visit = new ShopVisit(SceneNames.OlderShops);
        MenuShopUI shop = visit.Game.Find<MenuShopUI>();
        visit.Tap("OpenShop");
        Assert.False(shop.MenuPanel.IsActive);

        foreach ((string tab, SHOP_TYPE type) in new[]
            { ("Vehicles", SHOP_TYPE.VEHICLE), ("Kits", SHOP_TYPE.KIT), ("Props", SHOP_TYPE.PROP), ("Dolls", SHOP_TYPE.DOLL) })
        {
            visit.Tap(tab);
            Assert.Equal(type, shop.Type);
            Assert.Equal([type], shop.GetAllInChildren<ShopCell>().Select(cell => cell.Type).Distinct());
        }

        // Closing has to undo both halves of opening: the dialog goes and the menu returns.
        visit.Tap("Close");
        Assert.Equal((true, false), (shop.MenuPanel.IsActive, shop.ShopDialog.IsActive));
    }
}
