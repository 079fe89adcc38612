/*
 * Checks the shop inside a round: its paged lists of dolls, vehicles and props, the ways to buy
 * and equip, the notice on its button, and the ticket that lends vehicles. A ShopGame opens a list
 * by tapping Doll or Vehicle, and the tests then read its cells, the save and the round. A locked
 * card offers two ways to buy: its Buy button sells at once without equipping, while its picture
 * asks first and then equips and closes the shop. A tap on an owned or lent card equips it and
 * closes the shop too, so a test must reopen the list to look again.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Tests.Game.Gameplay;

namespace Tumblebones.Tests.Game.Front.Shops;

public sealed class IngameShopTests
{
    /// <summary>
    /// The vehicle list begins with a cell of id -1 for no vehicle, so its first page has room for
    /// three vehicles, and that cell is the one marked at the start.
    /// </summary>
    [Theory]
    [InlineData("Doll", SHOP_TYPE.DOLL, new[] { 0, 1, 2, 3 })]
    [InlineData("Vehicle", SHOP_TYPE.VEHICLE, new[] { -1, 0, 1, 2 })]
    public void Every_item_is_listed_four_to_a_page_and_the_first_is_in_use(string button, SHOP_TYPE type, int[] firstPage)
    {
        using var game = new ShopGame();
        game.Tap(button);

        Assert.Equal(firstPage, InView(game));
        Assert.Equal(firstPage[0], game.Marked);
        // The none cell has no row in the table, so it is left out before the ids are compared,
        // order included.
        Assert.Equal(type.Rows().Select(row => row.Id), game.Cells.Select(cell => cell.Id).Where(id => id != Items.NoneId));
        Assert.All(game.Cells, cell => Assert.NotNull(cell.GetItemSprite()));
    }

    [Fact]
    public void Pages_turn_by_arrow_and_by_swipe_and_a_list_reopens_on_its_first_page()
    {
        using var game = new ShopGame();
        game.Tap("Doll");
        // Kept to show at the end that the same cell object serves the doll list again after the
        // vehicle list was open.
        Recycled_ShopItemUI kept = game.Cell(1);
        int coins = game.Save.Coin;

        // The swipe starts on a Buy button, so the check of the coins also covers a drag wrongly
        // taken for a click.
        Vector2 start = game.PointOf(kept.BuyBtn);
        game.Drag(start, start - new Vector2(200, 0));
        game.Settle();
        Assert.Equal([4, 5, 6, 7], InView(game));
        Assert.Equal(coins, game.Save.Coin);
        game.Tap("NextPage");
        // Ten dolls at four to a page leave two for the last page.
        Assert.Equal([8, 9], InView(game));

        foreach (string button in new[] { "Close", "Vehicle", "Close", "Doll" })
            game.Tap(button);
        Assert.Equal([0, 1, 2, 3], InView(game));
        Assert.Same(kept, game.Cell(1));
    }

    [Fact]
    public void The_wheel_over_the_pages_turns_one_a_notch_as_the_arrows_do_and_a_spin_turns_only_one()
    {
        using var game = new ShopGame();
        game.Tap("Doll");
        List<AudioClip> heard = game.Listen();
        // The wheel works on what lies under the pointer, so the pointer has to rest on a card
        // first.
        game.MovePointer(game.PointOf(game.Cell(1)));

        // Towards the player goes on, as a page of text does, and a spin of several notches is one turn, also one that lasts
        // longer than the pause after a turn.
        for (int notch = 0; notch < 6; notch++)
        {
            // Six notches 0.1 seconds apart last 0.6 seconds, yet they must turn one page and
            // sound one click.
            game.TurnWheel(-1);
            game.Run(0.1f);
        }
        game.Settle();
        Assert.Equal([4, 5, 6, 7], InView(game));
        Assert.Equal([AudioManager.Instance.BtnClick!], heard);

        // At the end the wheel does nothing, and says nothing.
        game.TurnWheel(-1);
        // The pause ends the spin. Without it the next notches would belong to the same turn and
        // would prove nothing about the end of the list.
        game.Settle();
        game.TurnWheel(-3);
        game.Settle();
        Assert.Equal([8, 9], InView(game));
        Assert.Equal(2, heard.Count);

        game.TurnWheel(1);
        game.Settle();
        Assert.Equal([4, 5, 6, 7], InView(game));
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_wide_window_shows_three_pages_at_once_turns_them_one_by_one_and_sells_from_the_third()
    {
        // The coins are exactly the price of vehicle 9, which lies on the third page of the
        // window.
        using var game = new ShopGame(prepare: save => save.Coin = ShopGame.PriceOf(SHOP_TYPE.VEHICLE, 9));
        game.App.Screen.Size = new(1920, 1080);
        game.Tap("Vehicle");
        // Three pages of four hold the none cell and vehicles 0 to 10.
        Assert.Equal([-1, .. Enumerable.Range(0, 11)], InView(game));
        Assert.False(game.Shows("PreviousPage"));
        Sight.AssertGroupedByPage(game.Cells.Where(game.CanClick));
        // The sheet ends below its cards and the arrows under them, however many pages there are to turn to.
        float lowest = game.Cells.Where(game.CanClick).Min(cell => cell.Transform.WorldRect.Min.Y);
        Assert.True(game.Find("NextPage").Transform.WorldRect.Max.Y < lowest);

        game.Tap("NextPage");
        // One press moves by a single page of four: -1, 0, 1 and 2 leave on one side and 11 to 14
        // arrive on the other. That is the end of the list, so the arrow goes.
        Assert.Equal(Enumerable.Range(3, 12), InView(game));
        Assert.False(game.Shows("NextPage"));
        Vector2 start = game.PointOf(game.Cell(4).BuyBtn);
        game.Drag(start, start + new Vector2(300, 0));
        game.Settle();
        Assert.Equal(-1, InView(game)[0]);

        // The first tap buys and leaves the shop open. The next, on the card that is now owned,
        // equips the vehicle and closes the shop.
        game.Tap(game.Cell(9).BuyBtn);
        Assert.Equal((0, true), (game.Save.Coin, game.Cell(9).IsOwned));
        game.Tap(game.Cell(9));
        Assert.Equal((9, false), (game.Round.Player.LastVehicleId, IsOpen(game)));
    }

    [Fact]
    public void Buying_at_once_owns_the_item_and_a_second_tap_equips_it()
    {
        // The balance is exactly the price of doll 1, so the notice shows at first and must go
        // once the coins are spent.
        using var game = new ShopGame(prepare: save => save.Coin = ShopGame.PriceOf(SHOP_TYPE.DOLL, 1));
        Assert.True(game.Round.CheckShopItem.Notices[1].IsActiveSelf);
        game.Tap("Doll");
        Assert.Equal(Recycled_ShopItemUI.OriginalColor, game.Cell(1).SprPrice.Color);
        Assert.Equal($"Buy {game.Save.Coin}", game.Caption(game.Cell(1).BuyBtn));

        game.Tap(game.Cell(1).BuyBtn);
        Assert.Equal((0, true, false), (game.Save.Coin, game.Cell(1).IsOwned, game.Cell(1).Locker.IsActive));
        Assert.Equal((0, 0), (game.Round.Player.LastDollId, game.Marked));
        Assert.False(game.Round.CheckShopItem.Notices[1].IsActiveSelf);
        // Buying from the card is expected to log no spending event, unlike buying through
        // Confirm, which logs one.
        Assert.Empty(game.Spending);

        // The player can pay again, so a call to Unlock for a doll already owned would show up as
        // a second charge.
        game.Save.Coin = game.Cell(1).Price;
        game.Shop.Unlock();
        Assert.Equal(game.Cell(1).Price, game.Save.Coin);

        game.Tap(game.Cell(1));
        Assert.Equal((1, false, 0), (game.Round.Player.LastDollId, IsOpen(game), UISceneEvent.Instance.BaseStackCount));
    }

    [Fact]
    public void Confirming_buys_once_equips_and_closes_the_shop()
    {
        using var game = new ShopGame();
        int price = ShopGame.PriceOf(SHOP_TYPE.VEHICLE, 1);
        // Twice the price, so that a second charge could be paid and would be seen: the coins must
        // end at one price and not at 0.
        game.Save.Coin = 2 * price;
        game.Tap("Vehicle");
        game.Tap(Preview(game.Cell(1)));
        Assert.Equal(2 * price, game.Save.Coin);

        // The point is taken before the first click, since that click closes the window, and the
        // second then falls on the same place.
        Vector2 confirm = game.PointOf(game.Find("Confirm"));
        game.Click(confirm);
        game.Click(confirm);
        game.Settle();

        Assert.Equal((price, 1, false), (game.Save.Coin, game.Round.CurrentVehicle?.Id, IsOpen(game)));
        Assert.Equal([$"spend_virtual_currency(virtual_currency_name=gold, value={price}, item_name=VEHICLE1)"], game.Spending);
        Assert.Contains($"{price}", game.Texts());
        game.Restart();
        Assert.Equal((price, true), (game.Save.Coin, game.Save.HasShopItem(SHOP_TYPE.VEHICLE, 1)));
    }

    [Fact]
    public void A_price_one_coin_too_high_looks_so_and_sells_nothing()
    {
        using var game = new ShopGame();
        game.Tap("Doll");
        Recycled_ShopItemUI cell = game.Cell(1);
        game.Save.Coin = cell.Price - 1;
        Assert.Equal((Recycled_ShopItemUI.TooDearColor, false), (cell.SprPrice.Color, cell.BuyBtn.IsActive));
        // Grey, it reads as the buttons that buy at once in the other shops do while the player cannot pay.
        Assert.Contains(cell.SprPrice.GetAllInChildren<Label>(), label => label.Text.Equals("Buy", StringComparison.OrdinalIgnoreCase));

        game.Tap(cell.SprPrice);
        // Calls the card's click directly, past the hidden Buy button, to show that the refusal
        // does not rest on the button being out of reach.
        cell.ClickItem(cell.ClickIndex);

        Assert.Empty(game.FindAll("Confirm"));
        Assert.Equal((cell.Price - 1, false), (game.Save.Coin, cell.IsOwned));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_gained_while_it_is_on_offer_is_equipped_without_a_charge(bool whileConfirming)
    {
        using var game = new ShopGame();
        int coins = game.Save.Coin;
        game.Tap("Doll");
        if (whileConfirming)
            game.Tap(Preview(game.Cell(1)));

        // The doll becomes owned behind the back of the open shop, either before its picture is
        // tapped or while the question is on screen. Both ways must notice this when tapped and
        // equip it without taking coins.
        game.Save.UnlockItem("DOLL1");
        game.Tap(whileConfirming ? game.Find("Confirm") : Preview(game.Cell(1)));

        Assert.Equal((coins, 1), (game.Save.Coin, game.Round.Player.LastDollId));
    }

    [Fact]
    public void Each_prop_slot_has_its_own_mark_which_goes_when_the_props_are_cleared()
    {
        using var game = RoundGame.OnLevel(slots: [new(100, 0), new(150, 0)]);
        IReadOnlyList<PropPlacer> slots = game.Round.CurrentLevel.Placers;
        // With everything unlocked, picking a prop equips it straight away and no price gets in
        // the way.
        PlayerPersistentData.Instance.UnlockAll = true;
        game.Click("Props");
        game.Run(1.5f);

        // Visit returns the mark found on opening, before its own pick, so each expectation is the
        // pick of the visit before to that slot. Slot 0 goes None, Item 1, None and ends empty;
        // slot 1 goes None, Item 2 and keeps it until CLEAR.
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
            // Single throws unless exactly one cell is marked, so a stale second mark fails here
            // too.
            string marked = game.App.Scenes.FindAll<Recycled_ShopItemUI>().Single(cell => cell.SelectedText.IsActive).Owner.Name;
            game.Click(then);
            game.Run(0.5f);
            return marked;
        }
    }

    /// <summary>
    /// The tag sat on the lower part of the picture, over a bicycle's wheels and those of the motorbikes, and an eighth of the
    /// hopper's ball. A ball that stands on the well's edge may still lose a sliver to it.
    /// </summary>
    [Fact]
    public void The_free_ride_tag_leaves_the_vehicles_in_sight()
    {
        using var game = new ShopGame(options: new HeadlessOptions { ScreenSize = new(1280, 720) });
        game.Save.IsUsingTicket = true;
        game.Tap("Vehicle");
        Rect screen = new(Vector2.Zero, game.App.Screen.Size);
        // Keeps the tagged cards whose picture is centred on the screen, because the others would
        // not appear in the screenshots.
        Recycled_ShopItemUI[] tagged =
        [
            .. game.Cells.Where(cell => cell.FreeRideMark?.IsActive == true && screen.Contains(cell.SprItem.Transform.WorldRect.Center)),
        ];
        Assert.NotEmpty(tagged);
        // The areas are noted before the tags are hidden. Hiding them for both screenshots lets
        // the vehicle be seen whole, so that the two pictures differ just by the vehicles.
        Rect[] tags = [.. tagged.Select(cell => cell.FreeRideMark!.Transform.WorldRect)];

        Array.ForEach(tagged, cell => cell.FreeRideMark!.SetActive(false));
        game.Step();
        Picture shown = game.Screenshot();
        Array.ForEach(tagged, cell => cell.SprItem.Enabled = false);
        game.Step();
        Picture bare = game.Screenshot();

        List<string> covered = [];
        foreach ((Recycled_ShopItemUI cell, Rect tag) in tagged.Zip(tags))
        {
            Rect picture = cell.SprItem.Transform.WorldRect;
            (int all, int under) = (0, 0);
            // Goes over each pixel of the picture's area. One that looks the same with and without
            // the vehicle is background; the rest make up the vehicle, and those inside the tag's
            // area count as covered.
            for (int x = (int)picture.Min.X; x < (int)picture.Max.X; x++)
            {
                for (int y = (int)picture.Min.Y; y < (int)picture.Max.Y; y++)
                {
                    if (shown.PixelAt(x, y) == bare.PixelAt(x, y))
                        continue;
                    all++;
                    // The half moves from the pixel's corner to its centre, so a pixel on the edge
                    // of the tag counts by where its middle lies.
                    under += tag.Contains(new Vector2(x + 0.5f, y + 0.5f)) ? 1 : 0;
                }
            }
            // Allows 8 in 100: of 5000 vehicle pixels, 400 may lie under the tag and 401 fail. If
            // no pixel differs, both counts are 0 and the division below is not reached.
            if (under > all * 0.08f)
                covered.Add($"{cell.LabelName.Text}: {100f * under / all:0}%");
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void The_ticket_lends_every_vehicle_until_it_runs_out()
    {
        using var game = new ShopGame();
        int coins = game.Save.Coin;
        game.Tap("Vehicle");
        game.Tap("Close");
        // Set while the shop is closed, so the next opening has to pick the ticket up.
        game.Save.IsUsingTicket = true;
        game.Tap("Vehicle");
        Assert.DoesNotContain(game.Cells, cell => cell.Locker.IsActive);
        // Each vehicle that the ticket lends says so; the none cell and the vehicles owned do not.
        Assert.All(game.Cells, cell => Assert.Equal(
            cell.Id != Items.NoneId && !game.Save.ListShopItemOwned.Contains(cell.ItemString), cell.FreeRideMark?.IsActive));
        Assert.Contains(game.Cells, cell => cell.FreeRideMark?.IsActive == true);
        // The lent vehicle is equipped without being bought and the shop closes, so the list is
        // opened again to read its mark.
        game.Tap(game.Cell(2));
        game.Tap("Vehicle");
        Assert.Equal((2, coins), (game.Marked, game.Save.Coin));

        game.Save.IsUsingTicket = false;
        // The list is still open when the ticket ends, and this call must redraw it with the locks
        // back and the tags gone.
        game.Shop.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: true, isIgnoreOpen: true);
        game.Settle();
        Assert.True(game.Cell(2).Locker.IsActive);
        Assert.DoesNotContain(game.Cells, cell => cell.FreeRideMark?.IsActive == true);
        game.Tap("Close");
        // The vehicle equipped on the ticket is not owned, so the reset takes it away, and the
        // list falls back to its none cell.
        game.Round.ResetSimulateNoAds();
        game.Tap("Vehicle");
        Assert.Equal((Items.NoneId, null), (game.Marked, game.Round.CurrentVehicle));
    }

    [Fact]
    public void The_end_of_the_ticket_leaves_a_player_who_is_choosing_a_doll_alone()
    {
        using var game = new ShopGame();
        game.Tap("Doll");
        // The same call as at the end of a ticket, but with the doll list open: it must not swap
        // in the vehicles.
        game.Shop.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: true, isIgnoreOpen: true);
        Assert.All(game.Cells, cell => Assert.Equal(SHOP_TYPE.DOLL, cell.Type));
    }

    /// <summary>
    /// The player owns each doll but one, so the notice depends on that one alone. Doll 4 shows it
    /// at its exact price and not with one coin less. Doll 5 can be won, so it stays without a
    /// notice even when the coins suffice.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(4, -1, false)]
    [InlineData(5, 0, false)]
    public void The_notice_shows_for_a_doll_that_can_be_paid_and_cannot_be_won(int missing, int spare, bool isShown)
    {
        using var game = new ShopGame(prepare: save =>
        {
            foreach (int id in SHOP_TYPE.DOLL.Rows().Select(row => row.Id).Where(id => id != missing))
                save.UnlockItem(SHOP_TYPE.DOLL.Identifier(id));
            save.Coin = ShopGame.PriceOf(SHOP_TYPE.DOLL, missing) + spare;
        });
        Assert.Equal(isShown, game.Find("Doll").Find("Notice")?.IsActive);
    }

    private static bool IsOpen(ShopGame game) => game.Shop.IngameShopPane.IsActive;

    /// <summary>
    /// Unsorted, so a comparison with a list of ids checks the order of the cells as well.
    /// </summary>
    private static int[] InView(ShopGame game) => [.. game.Cells.Where(game.CanClick).Select(cell => cell.Id)];

    /// <summary>The picture of a locked card, which asks before it sells.</summary>
    private static SceneObject Preview(Recycled_ShopItemUI cell) => cell.Find("Preview") ?? throw new InvalidOperationException("No preview");
}
