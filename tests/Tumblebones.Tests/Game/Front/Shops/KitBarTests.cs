/*
 * Plays the bar of three kit cells in a headless game, from choosing a kit before the launch to
 * firing it in flight and buying more when a cell is empty. WithKits fills the save before the
 * scene is entered; the tests then tap cells by name and compare what the game shows with what the
 * save holds. Shown turns the cells into short texts in the order KIT1, KIT2, KIT3 (Pinwheel,
 * Missile, Bomb), and Pips reads the button that fires a kit. A choice only lowers the count on
 * the cell; the stock in the save goes down at the launch.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Front.Shops;

public sealed class KitBarTests
{
    [Fact]
    public void Only_the_kit_that_is_chosen_at_the_launch_is_used_up_and_only_once()
    {
        using ShopGame game = WithKits(pinwheels: 2, missiles: 1);
        // Two taps on one cell take one pinwheel, not two, and do not put it back: the badge shows
        // 2 - 1 = 1.
        game.Tap("Pinwheel");
        game.Tap("Pinwheel");
        Assert.Equal(["1 taken", "1", "+"], Shown(game));

        // The last missile is taken along: none is left after this launch, but it does not offer to sell more.
        game.Tap("Missile");
        // This tap meets a cell that reads 0 but is chosen, and the stack count of 0 shows that no
        // offer has opened. The pinwheel is back at 2, as the missile has taken its place.
        game.Tap("Missile");
        Assert.Equal(["2", "0 taken", "+"], Shown(game));
        Assert.Equal((KitCatalogue.MissileId, 0), (game.Round.CurrentKit?.Id, UISceneEvent.Instance.BaseStackCount));

        // Pausing and resuming after the launch must not use up a second kit.
        game.Launch();
        game.Tap("Pause");
        game.Tap("RESUME");
        Assert.Equal((2, 0), (game.Save.KitAmount("KIT1"), game.Save.KitAmount("KIT2")));
    }

    [Fact]
    public void A_new_round_starts_without_a_kit_and_shows_the_stored_counts()
    {
        using ShopGame game = WithKits(pinwheels: 2, missiles: 0);
        game.Tap("Pinwheel");
        // The gain goes straight into the save and not through the bar, so the 5 below has to come
        // from the stored count.
        game.Save.GainKit("KIT3", 5);

        game.Round.ResetSimulateNoAds();
        Assert.Equal(["2", "+", "5"], Shown(game));
        Assert.DoesNotContain(game.Round.KitItems, cell => cell.ChosenMark.IsActive);

        game.Launch();
        Assert.Equal((2, null), (game.Save.KitAmount("KIT1"), game.Round.CurrentKit));
    }

    [Fact]
    public void The_first_round_that_carries_a_kit_says_to_fire_it_in_flight_until_it_is_fired()
    {
        using ShopGame game = WithKits(pinwheels: 3, missiles: 0);
        game.Launch();
        Assert.False(game.Shows("FireKit"));

        // The launch without a kit has not used up the hint, so the first pass still expects it
        // and the second does not.
        foreach (bool isHinted in new[] { true, false })
        {
            game.Round.ResetSimulateNoAds();
            game.Tap("Pinwheel");
            game.Launch();
            Assert.Equal(isHinted, game.Shows("FireKit"));
            game.Click("UseKit");
            Assert.False(game.Shows("FireKit"));
        }
    }

    [Fact]
    public void The_button_that_fires_a_kit_in_flight_lights_a_pip_for_each_use_that_it_has_left()
    {
        // Pips, and not a number as in the badge of a kit's cell, which counts the kits in stock: one of three here.
        using ShopGame game = WithKits(pinwheels: 3, missiles: 0);
        game.Tap("Pinwheel");
        game.Launch();
        List<(int, int)> seen = [];
        // The pips are read before each press, so three uses give 3, 2 and 1 lit. The loop ends
        // when the last use takes the button away.
        while (game.Shows("UseKit"))
        {
            seen.Add(Pips(game));
            game.Click("UseKit");
            game.Step();
        }
        Assert.Equal([(3, 3), (2, 3), (1, 3)], seen);
        Assert.DoesNotContain(game.Texts(), text => text == "3");
    }

    /// <summary>The button stays until it is pressed, as for a bomb that is used, and says what is left to press.</summary>
    [Fact]
    public void A_bomb_that_went_off_by_itself_leaves_its_use_on_the_button()
    {
        using ShopGame game = WithKits(pinwheels: 0, missiles: 0);
        game.Save.GainKit("KIT3", 1);
        game.Tap("Bomb");
        // After the launch the bomb is set off directly and not through the button, so its one use
        // still counts as left.
        game.Launch();
        ((Bomb)game.Round.CurrentKit!).BlowUp();
        game.Step(2);

        Assert.Equal((1, 1), Pips(game));
        game.Click("UseKit");
        game.Step();
        Assert.False(game.Shows("UseKit"));
    }

    /// <summary>The doll stands, unseated, where the camera looks, with the kit fixed to it.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_caption_of_a_chosen_kit_keeps_clear_of_the_doll_with_its_kit_and_of_every_cell(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        foreach (string key in new[] { "KIT1", "KIT2", "KIT3" })
            game.Save.GainKit(key, 1);
        GameController round = game.EnterRound();
        // Gathers all overlaps, each with the chosen kit's name, so that a failure lists them
        // together instead of stopping at the first.
        List<string> covered = [];

        foreach (KitItem chosen in round.KitItems)
        {
            game.Tap(chosen.ItemName);
            // With a gap that can be seen, in pixels, at every window shape. It hangs from the frame of its own cell, under
            // the count, so of that cell only the kit's picture is kept clear.
            Rect caption = game.OnScreen(chosen.ChosenMark.GetAllInChildren<Graphic>().Single(graphic => graphic.Owner.Name == "ThisRound"))
                .Inflated(4);
            // The caption is itself part of a chosen mark, so what lies in a cell's own mark is
            // left out; otherwise it would overlap itself.
            IEnumerable<Visual> beneath = round.CurrentDoll!.GetAllInChildren<Visual>()
                .Concat(round.CurrentKit!.GetAllInChildren<Visual>())
                .Concat(round.KitItems.SelectMany(cell => cell.GetAllInChildren<Visual>()
                    .Where(visual => !visual.Transform.IsAtOrBelow(cell.ChosenMark) && (cell != chosen || visual is Image))));
            covered.AddRange(beneath.Where(visual => visual.IsActive && visual.LocalBounds is not null && caption.Overlaps(game.OnScreen(visual)))
                .Select(visual => $"{chosen.ItemName}: {visual.Owner.Name}"));
        }

        Assert.Empty(covered);
    }

    /// <summary>
    /// With a spare of 0 the player has exactly the price of three kits and ends with no coins.
    /// With -1 one coin is missing, so the button is disabled and nothing changes.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    public void An_empty_cell_sells_three_kits_to_a_player_who_can_pay(int spare, int gained)
    {
        using var game = new ShopGame();
        // Index 2 has to mean the same kit here as in KitItems[2] and KIT3, or the cost would
        // belong to another kit.
        int cost = 3 * KitOffer.All[2].Price;
        game.Save.Coin = cost + spare;
        game.Tap("Bomb");
        AnimatedButton buy = game.Find<BuyBooster_DataLoad>().BuyButton;
        Assert.Equal(($"Buy {cost}", gained > 0), (game.Caption(buy), buy.Interactable));

        // The point is taken before the first click, so the second one lands on the same spot even
        // if the button has gone by then.
        Vector2 point = game.PointOf(buy);
        game.Click(point);
        game.Click(point);

        Assert.Equal((gained, gained), (game.Save.KitAmount("KIT3"), game.Round.KitItems[2].Amount));
        Assert.Equal(gained > 0 ? 0 : cost + spare, game.Save.Coin);
        // SingleOrDefault throws on two entries, so this also checks that the double click was
        // logged as one purchase.
        Assert.Equal(
            gained > 0 ? $"spend_virtual_currency(virtual_currency_name=gold, value={cost}, item_name=KIT3)" : null,
            game.Spending.SingleOrDefault());
    }

    [Fact]
    public void A_match_sells_kits_too()
    {
        // No coins are set here, so those of a new game have to cover the pack.
        using var game = new HeadlessGame();
        game.EnterMatch();

        game.Click("Bomb");
        game.Click("BuyKits");

        Assert.Equal(BuyBooster_DataLoad.PackSize, PlayerPersistentData.Instance.KitAmount("KIT3"));
    }

    [Fact]
    public void An_ad_gives_one_kit_only_when_it_is_watched_to_its_end()
    {
        using var game = new ShopGame();
        int coins = game.Save.Coin;
        game.Tap("Missile");
        game.Click("FREE");
        // An ad that is closed early gives nothing but leaves the offer standing, so that FREE can
        // be clicked again.
        game.CloseAd();
        Assert.Equal(0, game.Save.KitAmount("KIT2"));

        game.Settle();
        game.Click("FREE");
        game.WatchAd();
        game.Settle();
        // The kit from the ad goes into stock without being chosen, hence "1" and not "0 taken".
        Assert.Equal(["+", "1", "+"], Shown(game));
        Assert.Equal(coins, game.Save.Coin);
        Assert.Contains("rewardads_buybooster", game.Events);
        Assert.Empty(game.FindAll("FREE"));
    }

    /// <summary>
    /// The stock is written before the scene is entered, so the cells start from it. An amount of 0
    /// leaves a cell with the buy sign.
    /// </summary>
    private static ShopGame WithKits(int pinwheels, int missiles) => new(prepare: save =>
    {
        save.GainKit("KIT1", pinwheels);
        save.GainKit("KIT2", missiles);
    });

    /// <summary>What each cell's badge says, a count or the buy sign, and whether the kit goes with the coming launch.</summary>
    /// <summary>The pips of the use-kit button: those lit, and all that are shown.</summary>
    private static (int Lit, int Shown) Pips(ShopGame game)
    {
        // A pip counts as lit by its colour alone, so (2, 3) means two uses left of three.
        Box[] shown = [.. game.Find("UseKit").GetAllInChildren<Box>().Where(pip => pip.Owner.Name == "Use" && pip.IsActive)];
        return (shown.Count(pip => pip.Color == KitButtonIcon.Left), shown.Length);
    }

    /// <summary>
    /// The buy sign and the count should exclude each other. If both or neither are on, the pair
    /// itself becomes the text, such as "(True, True)", and the comparison fails with a readable
    /// reason.
    /// </summary>
    private static IEnumerable<string> Shown(ShopGame game) => game.Round.KitItems.Select(cell =>
        (cell.PurchaseBtn.IsActiveSelf, cell.AmountLabel.IsActiveSelf) switch
        {
            (true, false) => "+",
            (false, true) => cell.AmountLabel.Text,
            var mixed => $"{mixed}",
        } + (cell.ChosenMark.IsActiveSelf ? " taken" : ""));
}
