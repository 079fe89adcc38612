/*
 * Reads and writes PlayerPersistentData against the preferences beneath it, checking defaults,
 * limits and how damaged texts are handled. The host spawns just the save component, without the
 * rest of the game. Tests often put a raw text in the store first, then go through the save's
 * members and compare what is stored afterwards. That makes the stored formats part of what is
 * checked here.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Game.Core;

public sealed class SaveDataTests : IDisposable
{
    private readonly HeadlessHost _host = new(app => app.Scenes.Spawn(new PlayerPersistentData()));

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private Preferences Store => _host.App.Preferences;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fresh_install_reads_its_defaults()
    {
        Assert.Equal((5000, 5, 1, 1, -1), (Save.Coin, Save.Energy, Save.Vibrate, Save.OpenDailyDeal, Save.PickedCustomFace));
        Assert.True(Save.Sound && Save.Slow);
        Assert.Equal(["DOLL0"], Save.ListShopItemOwned);
        Assert.Matches(@"^player\d{7}$", Save.Name);
        // Reading FirstTime also uses it up, so the second read gives false.
        Assert.True(Save.FirstTime);
        Assert.False(Save.FirstTime);
    }

    [Fact]
    public void The_balance_pays_to_the_last_coin_and_is_never_negative()
    {
        List<int> announced = [];
        Save.OnCoinChange += announced.Add;

        // A refused purchase leaves the balance alone and announces nothing, so the list holds
        // just the 0 of the purchase that went through.
        Assert.False(Save.CheckBuy(5001));
        Assert.True(Save.CheckBuy(5000));
        Assert.Equal(0, Save.Coin);
        Assert.Equal([0], announced);

        Store.SetInt("Coin", -3);
        // Save.Coin is read first, and that read replaces the negative value with the starting
        // 5000 in the store as well.
        Assert.Equal((5000, 5000), (Save.Coin, Store.GetInt("Coin")));
    }

    /// <summary>
    /// 9 is cut to 5, but -2 is stored as it is.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(-2, -2)]
    public void Energy_has_only_an_upper_limit(int set, int stored)
    {
        Save.Energy = set;
        Assert.Equal(stored, Store.GetInt("Energy"));
    }

    [Fact]
    public void Items_are_owned_once_and_by_their_exact_identifier()
    {
        Save.UnlockItem("VEHICLE12");
        Save.UnlockItem("VEHICLE12");

        // The stored text keeps the repeat and the list drops it, yet the count below works with
        // the repeat and gives 2.
        Assert.Equal("DOLL0-VEHICLE12-VEHICLE12", Store.GetString("ShopItemOwned"));
        Assert.Equal(["DOLL0", "VEHICLE12"], Save.ListShopItemOwned);
        Assert.Equal(2, Save.GetCountShopItemOfType("VEHICLE"));
        // VEHICLE1 is the beginning of the owned VEHICLE12, so a plain text search would wrongly
        // find it.
        Assert.False(Save.HasShopItem(SHOP_TYPE.VEHICLE, 1));
        Assert.True(Save.HasShopItem(SHOP_TYPE.PROP, Items.NoneId));

        // A ticket opens vehicles that are not owned, but no dolls.
        Save.IsUsingTicket = true;
        Assert.True(Save.HasShopItem(SHOP_TYPE.VEHICLE, 1));
        Assert.False(Save.HasShopItem(SHOP_TYPE.DOLL, 1));
    }

    /// <summary>
    /// Entries are level:score, joined by dashes. An equal score is not better, five billion must
    /// fit although it exceeds an int, and unreadable entries stay in place while the readable one
    /// for level 3 is updated.
    /// </summary>
    [Theory]
    [InlineData(null, 500, true, " 0:0-3:500")]
    [InlineData("3:500-4:9", 500, false, "3:500-4:9")]
    [InlineData("3:500-4:9", 5_000_000_000, true, "3:5000000000-4:9")]
    [InlineData("3:5000000000", 600, false, "3:5000000000")]
    [InlineData("x-3:oops--3:500", 600, true, "x-3:oops--3:600")]
    public void Only_a_better_score_is_stored(string? before, long score, bool isBest, string after)
    {
        if (before is not null)
            Store.SetString("BestScore", before);

        Assert.Equal(isBest, Save.SetBestScore(3, score));
        Assert.Equal(after, Store.GetString("BestScore"));
        // The score alone can't tell: in the second case 500 is read back but nothing was stored,
        // so the text has to have changed too.
        Assert.Equal(isBest, Save.GetBestScore(3) == score && before != after);
    }

    /// <summary>
    /// Each slot has one digit. Slot 5 goes from 0 to 1, while slot 1 is already at 2 and may not
    /// fall back to 1. In the damaged text the question mark becomes slot 1's default 2, and the
    /// missing digits are filled with zeros.
    /// </summary>
    [Theory]
    [InlineData(null, "22000100000000")]
    [InlineData("1?2", "12200100000000")]
    public void A_face_slot_changes_alone_and_only_forward_also_in_a_damaged_text(string? before, string after)
    {
        if (before is not null)
            Store.SetString("CustomFaceSlotOwned", before);

        Save.SetSlotState(5, SlotState.JustBought);
        Save.SetSlotState(1, SlotState.JustBought);
        Assert.Equal(after, Store.GetString("CustomFaceSlotOwned"));
        Assert.Equal(SlotState.None, Save.CustomFaceSlotState(13));
    }

    [Fact]
    public void Each_start_reads_the_deals_and_replaces_the_reminders()
    {
        // This array is too short. Its 1 is not carried over, as index 0 holds 0 at the end.
        Store.SetIntArray("DailyDealBought", [1]);
        _host.Step();
        Save.DailyDealBought[2] = 1;
        Save.SaveDailyDeal();

        // The restart shows that the deal was stored, not just held in memory.
        _host.Restart();
        _host.Step();

        Assert.Equal([0, 0, 1, 0], Save.DailyDealBought);
        var reminders = (RecordingNotifications)_host.App.Platform.Notifications;
        // Two starts leave five reminders and not ten, so the second start has cleared those of
        // the first.
        Assert.Equal([1, 2, 4, 6, 8], reminders.Pending.Select(reminder => reminder.Delay.Days));
    }
}
