/*
 * Checks what a finished round pays: the sum itself, the moment it reaches the save, and the extra
 * coins or replays bought with an ad. The first test calls RoundPayout directly with a seeded
 * random source; the others play through a RoundTable, where FinishWith ends a round with a chosen
 * score and AwaitPayout lets the end screen finish counting. Coins have to be compared with Start
 * after that wait, because the save is credited late.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class PayoutTests
{
    private const int Start = PlayerPersistentData.StartingCoins;

    /// <summary>
    /// Division rounds down, so 2999 points give 99 coins. A new best adds a twentieth of the
    /// coins, at least 1: 3000 points give 100 + 5, 300 give 10 + 1, and 0 still give 1. From
    /// 15,001 coins on (450,030 / 30) the result is drawn from 15,011 to 15,999, hence the two
    /// limits. The row with 1L &lt;&lt; 32 catches a total cut down to 32 bits.
    /// </summary>
    [Theory]
    [InlineData(2999, false, 99, 99)]
    [InlineData(3000, false, 100, 100)]
    [InlineData(3000, true, 105, 105)]
    [InlineData(300, true, 11, 11)]
    [InlineData(0, true, 1, 1)]
    [InlineData(450_029, false, 15_000, 15_000)]
    [InlineData(450_030, false, 15_011, 15_999)]
    [InlineData(1L << 32, false, 15_011, 15_999)]
    public void Thirty_points_make_a_coin_up_to_a_ceiling(long total, bool isNewBest, int least, int most) =>
        Assert.InRange(RoundPayout.Coins(total, isNewBest, new RandomSource(1)), least, most);

    [Fact]
    public void Coins_arrive_after_the_count_up_and_only_a_better_round_is_a_new_best()
    {
        // The table starts with two finished levels; zero makes this the player's first finish,
        // which the tut_1_com event below depends on.
        using var table = RoundTable.OnLevel();
        table.Save.LevelFinishCount = 0;

        table.FinishWith(3000);
        // After 0.3 seconds the count-up is still running, so neither the coins nor the Home
        // button may be there yet.
        table.Game.Run(0.3f);
        Assert.Equal((Start, false), (table.Save.Coin, table.Shows("Home")));
        table.Game.AwaitPayout();
        Assert.Equal((Start + 105, "105"), (table.Save.Coin, table.TextOf("Coins")));
        Assert.Contains("NEW BEST!", table.Game.Texts());

        table.Game.Click("AGAIN");
        table.FinishWith(3000);
        table.Game.AwaitPayout();

        // The second 3000 only equals the best, so it pays 100 without the bonus: 105 + 100 = 205.
        Assert.Equal((Start + 205, 3000), (table.Save.Coin, table.Save.GetBestScore(RoundTable.FreeLevel)));
        Assert.DoesNotContain("NEW BEST!", table.Game.Texts());
        Assert.Single(table.Events, "tut_1_com");
        Assert.Single(table.Events, "rematch_1");
        Assert.Single(table.Events, "earn_virtual_currency(virtual_currency_name=gold, value=105)");
    }

    /// <summary>
    /// Leaving after 0.2 seconds interrupts the count-up, leaving after 3 comes when it is over;
    /// both must end at 105 coins.
    /// </summary>
    [Theory]
    [InlineData("menu", 0.2f)]
    [InlineData("close", 0.2f)]
    [InlineData("replay", 0.2f)]
    [InlineData("menu", 3)]
    [InlineData("close", 3)]
    public void A_round_is_paid_once_however_and_whenever_its_end_screen_is_left(string exit, float seconds)
    {
        using var table = RoundTable.OnLevel();
        table.FinishWith(3000);
        table.Game.Run(seconds);

        if (exit == "menu")
            table.Round.ToMenu();
        else if (exit == "replay")
            table.Round.ResetSimulateNoAds();
        else
            table.Game.Restart();
        // Gives a second, belated payment the time to show up. Save is looked up afresh below, so
        // it also holds after the restart.
        table.Game.Run(3);

        Assert.Equal(Start + 105, table.Save.Coin);
    }

    [Fact]
    public void The_offer_pays_twice_the_coins_for_a_whole_ad_and_once_a_round()
    {
        using var table = RoundTable.OnLevel();
        table.FinishWith(3000);
        table.Game.AwaitPayout();
        Assert.Contains("+210", table.Game.Texts());

        // An ad closed early pays nothing and must leave the offer open for another click.
        table.Game.Click("MoreCoins");
        table.Game.CloseAd();
        Assert.Equal(Start + 105, table.Save.Coin);
        table.Game.Click("MoreCoins");
        table.Game.WatchAd();
        // Calls the handler directly, since the button is gone by now; a second call may neither
        // pay nor start an ad. The sum is 105 + 2 * 105 = 315.
        table.EndScreen.X2Coin();
        table.Game.Run(0.5f);

        Assert.Equal((Start + 315, false, false), (table.Save.Coin, table.Game.IsAdShowing, table.Shows("MoreCoins")));
        Assert.Single(table.Events, "rewardads_x2coinendgame");

        table.Round.ResetSimulateNoAds();
        table.Round.StartSimulate(0);
        table.Round.EndGame();
        table.Game.AwaitPayout();
        Assert.True(table.Shows("MoreCoins"));
    }

    [Fact]
    public void A_custom_level_pays_only_for_the_ad_and_leaves_the_first_levels_best_alone()
    {
        using var table = RoundTable.OnCustomLevel();
        // A custom level that was mistaken for level 0 would overwrite this best score or show it.
        table.Save.SetBestScore(0, 777);
        table.Round.ResetSimulateNoAds();
        Assert.False(table.Shows("Best"));

        table.FinishWith(9000);
        table.Game.AwaitPayout();
        Assert.Equal((Start, 777), (table.Save.Coin, table.Save.GetBestScore(0)));
        Assert.Equal(RoundTable.FinishedBefore, table.Save.LevelFinishCount);
        Assert.DoesNotContain(table.Events, name => name.StartsWith("earn_", StringComparison.Ordinal));
        Assert.Equal((false, true), (table.EndScreen.BestScore, table.Shows("AGAIN")));

        table.Game.Click("MoreCoins");
        table.Game.WatchAd();
        // The ad is worth a flat 500 here; twice the round's own coins would be nothing.
        Assert.Equal(Start + 500, table.Save.Coin);
    }

    [Fact]
    public void A_level_on_trial_is_played_again_for_a_whole_ad()
    {
        using var table = RoundTable.OnLevel(RoundTable.PaidLevel);
        table.FinishWith(0);
        table.Game.AwaitPayout();
        Assert.False(table.Shows("AGAIN"));

        table.Game.Click("TryAgain");
        table.Game.CloseAd();
        Assert.Equal(GAMESTATE.POSTGAME, table.Round.State);
        table.Game.Click("TryAgain");
        table.Game.WatchAd();
        table.Game.Run(0.5f);

        Assert.Equal((GAMESTATE.PREGAME_READY, false), (table.Round.State, table.Shows("Endgame")));
        Assert.Contains("rewardads_trylevelendgame", table.Events);
    }

    [Theory]
    [InlineData(RoundTable.LevelPrice - 1, RoundTable.LevelPrice - 1, false)]
    [InlineData(RoundTable.LevelPrice, 0, true)]
    [InlineData(3 * RoundTable.LevelPrice, 2 * RoundTable.LevelPrice, true)]
    public void A_level_on_trial_is_bought_once_by_a_player_who_can_pay(int coins, int left, bool isOwned)
    {
        using var table = RoundTable.OnLevel(RoundTable.PaidLevel);
        table.FinishWith(0);
        table.Game.AwaitPayout();
        // Set after the payout, so that coins earned by the round cannot shift the amounts in the
        // rows.
        table.Save.Coin = coins;

        table.Game.Click("Unlock");
        // The second purchase must do nothing: with 9000 coins, paying twice would leave 3000
        // instead of 6000.
        table.EndScreen.UnlockLevel();

        Assert.Equal((left, isOwned), (table.Save.Coin, table.Save.HasShopItem(SHOP_TYPE.LEVEL, RoundTable.PaidLevel)));
        Assert.Equal((isOwned, !isOwned), (table.Shows("AGAIN"), table.Shows("TryAgain")));
    }
}
