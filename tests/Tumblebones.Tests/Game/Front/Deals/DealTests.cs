/*
 * Plays the daily deals in a headless game: the table of sets, the cards, the ways of paying and
 * the daily renewal. Each test that needs the game begins with Arrive, which can preset saved
 * values, then opens the deals by their button or through DailySale.Instance. The tests act on the
 * cards that Cells returns and compare the outcome with Save, Gains and the logged events. The
 * offers come from the DailyDeals table, so tests that name a card by its position depend on that
 * table's contents.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Deals;
using Tumblebones.Game.Front.Timers;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Front.Deals;

public class DealTests
{
    [Fact]
    public void Eight_sets_of_four_use_every_kind_of_offer_and_payment_and_can_all_be_shown()
    {
        IReadOnlyList<DataDailySale> sets = DailyDeals.Sets.DataDailySales;
        InfoSale[] offers = [.. sets.SelectMany(set => set.InfoSales)];
        Assert.Equal(8, sets.Count);
        // Distinct values sorted by Order match Enum.GetValues only if each member of the enum
        // occurs in some offer.
        Assert.Equal(Enum.GetValues<eTypeDailySale>(), offers.Select(offer => offer.ETypeDailySale).Distinct().Order());
        Assert.Equal(Enum.GetValues<eTypeSale>(), offers.Select(offer => offer.ETypeSale).Distinct().Order());

        using HeadlessGame game = Arrive();
        // Index 99 lies past the last set. ElementAtOrDefault gives null for it, so the cards
        // expected then are those of set 0.
        foreach (int index in Enumerable.Range(0, sets.Count).Append(99))
        {
            Save.DailyDeal = index;
            DailySale.Instance.Show();
            game.Step();
            Assert.Equal((sets.ElementAtOrDefault(index) ?? sets[0]).InfoSales, Cells(game).Select(cell => cell.DataDailySale));
        }
    }

    [Fact]
    public void A_wide_window_leaves_the_deals_on_a_panel_as_wide_as_their_cards()
    {
        using HeadlessGame game = Arrive();
        game.App.Screen.Size = new(1920, 1080);
        game.Click("Deals");
        game.Run(0.5f);
        // The sheet wanted is the one with a deal card among its children. Single fails if there
        // is none or more than one.
        SheetFit panel = game.App.Scenes.FindAll<SheetFit>().Single(sheet => sheet.GetInChildren<DailySaleChildUI>() is not null);
        Assert.Equal(Theme.SheetWidth, panel.Transform.Size.X);
    }

    /// <summary>
    /// AllItem pays its three amounts as pinwheels, missiles and bombs, and ItemAndCoin adds coins
    /// as a fourth. Item pays a single good: from 0, 2, 5 come 2 missiles, and the 5 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(eTypeDailySale.Coin, new[] { 300 }, 300, 0, 0, 0, "300")]
    [InlineData(eTypeDailySale.Item, new[] { 0, 2, 5 }, 0, 0, 2, 0, "x2")]
    [InlineData(eTypeDailySale.AllItem, new[] { 1, 2, 3 }, 0, 1, 2, 3, "x1 x2 x3")]
    [InlineData(eTypeDailySale.ItemAndCoin, new[] { 1, 2, 3, 40 }, 40, 1, 2, 3, "x1 x2 x3 40")]
    public void An_offer_gives_what_its_card_says_and_only_once(
        eTypeDailySale kind, int[] amounts, int coins, int pinwheels, int missiles, int bombs, string shown)
    {
        using HeadlessGame game = Arrive();
        game.Click("Deals");
        // Last throws if no card has this kind, so the set shown on arrival must contain each kind
        // in the rows above.
        DailySaleChildUI cell = Cells(game).Last(cell => cell.DataDailySale.ETypeDailySale == kind);
        // The card is filled again with the row's own amounts and a free sale, which makes the
        // payout independent of the table.
        cell.Init(cell.Id, new(kind, amounts, eTypeSale.Free));
        Assert.Equal($"{shown} Free!", string.Join(' ', cell.GetAllInChildren<Label>().Select(label => label.Text)));

        game.Click(cell.BuyBtn[eTypeSale.Free]);
        // The click has already taken the offer. Pressing and collecting again must add nothing,
        // or 300 coins would become 600 or more.
        cell.PressedBuyBtn();
        cell.Collect();
        Assert.Equal((coins, pinwheels, missiles, bombs), Gains);

        // The tick that marks it taken stands over the way it was taken by, and leaves what it gave readable.
        game.Run(0.5f);
        Rect tick = cell.Find("Tick")!.Transform.WorldRect;
        IEnumerable<Label> goods = cell.GetAllInChildren<Label>()
            .Where(label => !cell.BuyBtn.Values.Any(button => label.Transform.IsAtOrBelow(button.Owner)));
        // Labels without text may lie under the tick, as there is nothing in them to read.
        Assert.DoesNotContain(goods, label => label.Text.Length > 0 && label.Transform.WorldRect.Overlaps(tick));
    }

    [Fact]
    public void A_price_is_paid_once_and_needs_every_last_coin()
    {
        using HeadlessGame game = Arrive(("Coin", 649));
        game.Click("Deals");
        // In the set shown on arrival the third card sells 5 bombs for 650 coins.
        DailySaleChildUI bombs = Cells(game)[2];
        Assert.Equal("Buy 650", game.Caption(bombs.BuyBtn[eTypeSale.Coin]));
        game.Click(bombs.BuyBtn[eTypeSale.Coin]);
        // At 649 the player is one coin short: nothing is charged and nothing is given.
        Assert.Equal((649, 0), (Save.Coin, Gains.Bombs));

        Save.Coin = 650;
        game.Click(bombs.BuyBtn[eTypeSale.Coin]);
        Assert.Equal((0, 5), (Save.Coin, Gains.Bombs));

        // The purse is refilled so that a second purchase could be afforded. Only the card's being
        // taken can stop it now.
        Save.Coin = 650;
        bombs.PressedBuyBtn();
        Assert.Equal(650, Save.Coin);
        // One event for three attempts: neither the refused nor the repeated purchase is logged.
        Assert.Single(game.Events,
            "spend_virtual_currency(virtual_currency_name=gold, value=650, item_name=spin)");
    }

    [Fact]
    public void Energy_for_an_ad_fills_the_bar_no_further_than_full()
    {
        using HeadlessGame game = Arrive(("DailyDeal", 3), ("Energy", 4));
        game.Click("Deals");
        game.Click(Cells(game)[1].BuyBtn[eTypeSale.RewardAds]);
        game.WatchAd();
        EnergyBarUI bar = EnergyBarUI.Instance;
        Assert.Equal((5, "5", "Full"), (Save.Energy, bar.EnergyTxt.Text, bar.EnergyTimeTxt.Text));
        Assert.Single(game.Analytics.EventNames, "reward_daily_deal");
    }

    [Fact]
    public void The_deals_open_once_a_day_stay_taken_over_a_restart_and_are_renewed_after_midnight()
    {
        using HeadlessGame game = Arrive(("DailyReward", Today + 0));
        Assert.Equal((false, true), game.Opened());
        // Nearly 14 hours remain, so the game clock starts at about 10:00. The restart moves it to
        // about 23:00 and the skip to 00:30, which leaves the 23:29 read at the end.
        Assert.StartsWith("13:59:5", DailySale.Instance.TimeCountDownHome.Text);
        game.Click("Free!");

        game.Restart(TimeSpan.FromHours(13));
        Assert.Equal((false, false), game.Opened());
        game.Click("Deals");
        Assert.Equal([true, false, false, false], Cells(game).Select(cell => cell.LockObj.IsActive));
        game.Skip(TimeSpan.FromHours(1.5));
        // Midnight passes while the panel is open, and its countdown stops at zero. The renewed
        // cards are looked at only after the menu has been entered again.
        Assert.Equal("00:00:00", DailySale.Instance.TimeCountDown.Text);

        game.Enter(SceneNames.Menu);
        game.Click("Collect");
        game.Click("Deals");
        Assert.DoesNotContain(Cells(game), cell => cell.LockObj.IsActive);
        Assert.StartsWith("23:29:", DailySale.Instance.TimeCountDown.Text);
    }

    [Fact]
    public void With_every_offer_taken_the_deals_neither_open_nor_beckon()
    {
        using HeadlessGame game = Arrive();
        DailySale.Instance.Show();
        Cells(game).ForEach(cell => cell.Collect());
        Save.OpenDailyDeal = 1;
        game.Enter(SceneNames.Menu);
        Assert.Equal(((false, false), false), (game.Opened(), DailySale.Instance.NoticeObj.IsActive));
    }

    /// <summary>
    /// Tests pick cards by their position in this list, which the first test compares with the
    /// order of the set's InfoSales.
    /// </summary>
    private static List<DailySaleChildUI> Cells(HeadlessGame game) => game.App.Scenes.FindAll<DailySaleChildUI>();
}
