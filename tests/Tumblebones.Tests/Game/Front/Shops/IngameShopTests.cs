using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Lab;
using Tumblebones.Tests.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Front.Shops;

public sealed class IngameShopTests
{
    [Theory]
    [InlineData("Doll", SHOP_TYPE.DOLL, new[] { 0, 1, 2, 3 })]
    [InlineData("Vehicle", SHOP_TYPE.VEHICLE, new[] { -1, 0, 1, 2 })]
    public void Every_item_is_listed_four_to_a_page_and_the_first_is_in_use(string button, SHOP_TYPE type, int[] firstPage)
    {
        using var visit = new ShopVisit();
        visit.Tap(button);

        Assert.Equal(firstPage, InView(visit));
        Assert.Equal(firstPage[0], visit.Marked);
        Assert.Equal(type.Rows().Select(row => row.Id), visit.Cells.Select(cell => cell.Id).Where(id => id != Items.NoneId));
        Assert.All(visit.Cells, cell => Assert.NotNull(cell.GetItemSprite()));
    }

    [Fact]
    public void Pages_turn_by_arrow_and_by_swipe_and_a_list_reopens_on_its_first_page()
    {
        using var visit = new ShopVisit();
        visit.Tap("Doll");
        Recycled_ShopItemUI kept = visit.Cell(1);
        int coins = visit.Save.Coin;

        Vector2 start = visit.Game.PointOf(kept.BuyBtn);
        visit.Game.Drag(start, start - new Vector2(200, 0));
        visit.Settle();
        Assert.Equal([4, 5, 6, 7], InView(visit));
        Assert.Equal(coins, visit.Save.Coin);
        visit.Tap("NextPage");
        Assert.Equal([8, 9], InView(visit));

        foreach (string button in new[] { "Close", "Vehicle", "Close", "Doll" })
            visit.Tap(button);
        Assert.Equal([0, 1, 2, 3], InView(visit));
        Assert.Same(kept, visit.Cell(1));
    }

    [Fact]
    public void Buying_at_once_owns_the_item_and_a_second_tap_equips_it()
    {
        using var visit = new ShopVisit(prepare: save => save.Coin = ShopVisit.PriceOf(SHOP_TYPE.DOLL, 1));
        Assert.True(visit.Round.CheckShopItem.Notices[1].IsActiveSelf);
        visit.Tap("Doll");
        Assert.Equal(Recycled_ShopItemUI.OriginalColor, visit.Cell(1).SprPrice.Color);

        visit.Tap(visit.Cell(1).BuyBtn);
        Assert.Equal((0, true, false), (visit.Save.Coin, visit.Cell(1).IsOwned, visit.Cell(1).Locker.IsActive));
        Assert.Equal((0, 0), (visit.Round.Player.LastDollId, visit.Marked));
        Assert.False(visit.Round.CheckShopItem.Notices[1].IsActiveSelf);
        Assert.Empty(visit.Spending);

        visit.Save.Coin = visit.Cell(1).Price;
        visit.Shop.Unlock();
        Assert.Equal(visit.Cell(1).Price, visit.Save.Coin);

        visit.Tap(visit.Cell(1));
        Assert.Equal((1, false, 0), (visit.Round.Player.LastDollId, IsOpen(visit), UISceneEvent.Instance.BaseStackCount));
    }

    [Fact]
    public void Confirming_buys_once_equips_and_closes_the_shop()
    {
        using var visit = new ShopVisit();
        int price = ShopVisit.PriceOf(SHOP_TYPE.VEHICLE, 1);
        visit.Save.Coin = 2 * price;
        visit.Tap("Vehicle");
        visit.Tap(visit.Cell(1).SprPrice);
        Assert.Equal(2 * price, visit.Save.Coin);

        Vector2 confirm = visit.Game.PointOf(visit.Game.Find("Confirm"));
        visit.Game.Click(confirm);
        visit.Game.Click(confirm);
        visit.Settle();

        Assert.Equal((price, 1, false), (visit.Save.Coin, visit.Round.CurrentVehicle?.Id, IsOpen(visit)));
        Assert.Equal([$"spend_virtual_currency(virtual_currency_name=gold, value={price}, item_name=VEHICLE1)"], visit.Spending);
        Assert.Contains($"{price}", visit.Game.Texts());
        visit.Game.Restart();
        Assert.Equal((price, true), (visit.Save.Coin, visit.Save.HasShopItem(SHOP_TYPE.VEHICLE, 1)));
    }

    [Fact]
    public void A_price_one_coin_too_high_looks_so_and_sells_nothing()
    {
        using var visit = new ShopVisit();
        visit.Tap("Doll");
        Recycled_ShopItemUI cell = visit.Cell(1);
        visit.Save.Coin = cell.Price - 1;
        Assert.Equal((Recycled_ShopItemUI.TooDearColor, false), (cell.SprPrice.Color, cell.BuyBtn.IsActive));

        visit.Tap(cell.SprPrice);
        cell.ClickItem(cell.ClickIndex);

        Assert.Empty(visit.Game.FindAll("Confirm"));
        Assert.Equal((cell.Price - 1, false), (visit.Save.Coin, cell.IsOwned));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_gained_while_it_is_on_offer_is_equipped_without_a_charge(bool whileConfirming)
    {
        using var visit = new ShopVisit();
        int coins = visit.Save.Coin;
        visit.Tap("Doll");
        if (whileConfirming)
            visit.Tap(visit.Cell(1).SprPrice);

        visit.Save.UnlockItem("DOLL1");
        visit.Tap(whileConfirming ? visit.Game.Find("Confirm") : visit.Cell(1).SprPrice);

        Assert.Equal((coins, 1), (visit.Save.Coin, visit.Round.Player.LastDollId));
    }

    [Fact]
    public void Each_prop_slot_has_its_own_mark_which_goes_when_the_props_are_cleared()
    {
        using var table = RoundTable.OnLevel(slots: [new(100, 0), new(150, 0)]);
        (HeadlessGame game, IReadOnlyList<PropPlacer> slots) = (table.Game, table.Round.CurrentLevel.Placers);
        PlayerPersistentData.Instance.UnlockAll = true;
        game.Click("Props");
        game.Run(1.5f);

        Assert.Equal("None", Visit(slots[0], then: "Item 1"));
        Assert.Equal("None", Visit(slots[1], then: "Item 2"));
        Assert.Equal("Item 1", Visit(slots[0], then: "None"));
        Assert.Equal("Item 2", Visit(slots[1], then: "Close"));
        Assert.Equal([null, 2], slots.Select(slot => slot.CurrentProp?.Id));
        game.Click("CLEAR");
        Assert.Equal("None", Visit(slots[1], then: "Close"));
        Assert.Equal(0, UISceneEvent.Instance.BaseStackCount);

        string Visit(PropPlacer slot, string then)
        {
            game.Click(game.PointOf(slot));
            game.Run(0.5f);
            string marked = game.App.Scenes.FindAll<Recycled_ShopItemUI>().Single(cell => cell.SelectedText.IsActive).Owner.Name;
            game.Click(then);
            game.Run(0.5f);
            return marked;
        }
    }

    [Fact]
    public void The_ticket_lends_every_vehicle_until_it_runs_out()
    {
        using var visit = new ShopVisit();
        int coins = visit.Save.Coin;
        visit.Tap("Vehicle");
        visit.Tap("Close");
        visit.Save.IsUsingTicket = true;
        visit.Tap("Vehicle");
        Assert.DoesNotContain(visit.Cells, cell => cell.Locker.IsActive);
        visit.Tap(visit.Cell(2));
        visit.Tap("Vehicle");
        Assert.Equal((2, coins), (visit.Marked, visit.Save.Coin));

        visit.Save.IsUsingTicket = false;
        visit.Shop.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: true, isIgnoreOpen: true);
        visit.Settle();
        Assert.True(visit.Cell(2).Locker.IsActive);
        visit.Tap("Close");
        visit.Round.ResetSimulateNoAds();
        visit.Tap("Vehicle");
        Assert.Equal((Items.NoneId, null), (visit.Marked, visit.Round.CurrentVehicle));
    }

    [Fact]
    public void The_end_of_the_ticket_leaves_a_player_who_is_choosing_a_doll_alone()
    {
        using var visit = new ShopVisit();
        visit.Tap("Doll");
        visit.Shop.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: true, isIgnoreOpen: true);
        Assert.All(visit.Cells, cell => Assert.Equal(SHOP_TYPE.DOLL, cell.Type));
    }

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(4, -1, false)]
    [InlineData(5, 0, false)]
    public void The_notice_shows_for_a_doll_that_can_be_paid_and_cannot_be_won(int missing, int spare, bool isShown)
    {
        using var visit = new ShopVisit(prepare: save =>
        {
            foreach (int id in SHOP_TYPE.DOLL.Rows().Select(row => row.Id).Where(id => id != missing))
                save.UnlockItem(SHOP_TYPE.DOLL.Identifier(id));
            save.Coin = ShopVisit.PriceOf(SHOP_TYPE.DOLL, missing) + spare;
        });
        Assert.Equal(isShown, visit.Game.Find("Doll").Find("Notice")?.IsActive);
    }

    private static bool IsOpen(ShopVisit visit) => visit.Shop.IngameShopPane.IsActive;

    private static int[] InView(ShopVisit visit) => [.. visit.Cells.Where(visit.Game.CanClick).Select(cell => cell.Id)];
}
