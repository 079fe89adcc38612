using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Shops;

public sealed class KitBarTests
{
    [Fact]
    public void Only_the_kit_that_is_chosen_at_the_launch_is_used_up_and_only_once()
    {
        using ShopVisit visit = WithKits(pinwheels: 2, missiles: 1);
        visit.Tap("Pinwheel");
        visit.Tap("Pinwheel");
        Assert.Equal(["1", "1", "+"], Shown(visit));

        visit.Tap("Missile");
        visit.Tap("Missile");
        Assert.Equal(["2", "+", "+"], Shown(visit));
        Assert.Equal((KitCatalogue.MissileId, 0), (visit.Round.CurrentKit?.Id, UISceneEvent.Instance.BaseStackCount));

        visit.Game.Launch();
        visit.Tap("Pause");
        visit.Tap("RESUME");
        Assert.Equal((2, 0), (visit.Save.KitAmount("KIT1"), visit.Save.KitAmount("KIT2")));
    }

    [Fact]
    public void A_new_round_starts_without_a_kit_and_shows_the_stored_counts()
    {
        using ShopVisit visit = WithKits(pinwheels: 2, missiles: 0);
        visit.Tap("Pinwheel");
        visit.Save.GainKit("KIT3", 5);

        visit.Round.ResetSimulateNoAds();
        Assert.Equal(["2", "+", "5"], Shown(visit));
        Assert.DoesNotContain(visit.Round.KitItems, cell => cell.ChosenMark.IsActive);

        visit.Game.Launch();
        Assert.Equal((2, null), (visit.Save.KitAmount("KIT1"), visit.Round.CurrentKit));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    public void An_empty_cell_sells_three_kits_to_a_player_who_can_pay(int spare, int gained)
    {
        using var visit = new ShopVisit();
        int cost = 3 * KitOffer.All[2].Price;
        visit.Save.Coin = cost + spare;
        visit.Tap("Bomb");
        AnimatedButton buy = visit.Game.Find<BuyBooster_DataLoad>().BuyButton;
        Assert.Equal(($"{cost}", gained > 0), (buy.GetInChildren<Label>()?.Text, buy.Interactable));

        Vector2 point = visit.Game.PointOf(buy);
        visit.Game.Click(point);
        visit.Game.Click(point);

        Assert.Equal((gained, gained), (visit.Save.KitAmount("KIT3"), visit.Round.KitItems[2].Amount));
        Assert.Equal(gained > 0 ? 0 : cost + spare, visit.Save.Coin);
        Assert.Equal(
            gained > 0 ? $"spend_virtual_currency(virtual_currency_name=gold, value={cost}, item_name=KIT3)" : null,
            visit.Spending.SingleOrDefault());
    }

    [Fact]
    public void A_match_sells_kits_too()
    {
        using var game = new HeadlessGame();
        game.EnterMatch();

        game.Click("Bomb");
        game.Click("BuyKits");

        Assert.Equal(BuyBooster_DataLoad.PackSize, PlayerPersistentData.Instance.KitAmount("KIT3"));
    }

    [Fact]
    public void An_ad_gives_one_kit_only_when_it_is_watched_to_its_end()
    {
        using var visit = new ShopVisit();
        int coins = visit.Save.Coin;
        visit.Tap("Missile");
        visit.Game.Click("FREE");
        visit.Game.CloseAd();
        Assert.Equal(0, visit.Save.KitAmount("KIT2"));

        visit.Settle();
        visit.Game.Click("FREE");
        visit.Game.WatchAd();
        visit.Settle();
        Assert.Equal(["+", "1", "+"], Shown(visit));
        Assert.Equal(coins, visit.Save.Coin);
        Assert.Contains("rewardads_buybooster", visit.Events);
        Assert.Empty(visit.Game.FindAll("FREE"));
    }

    private static ShopVisit WithKits(int pinwheels, int missiles) => new(prepare: save =>
    {
        save.GainKit("KIT1", pinwheels);
        save.GainKit("KIT2", missiles);
    });

    private static IEnumerable<string> Shown(ShopVisit visit) =>
        visit.Round.KitItems.Select(cell => cell.PurchaseBtn.IsActiveSelf ? "+" : cell.AmountLabel.Text);
}
