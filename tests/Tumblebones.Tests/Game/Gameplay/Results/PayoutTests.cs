/*
 * Checks what a finished round pays and records: coins, best score, finish count, mission progress
 * and logged events. One theory calls RoundPayout directly; the other tests play in a RoundGame,
 * end the round with a given score and wait for the payout. Booking and paying are separate steps,
 * since the values are recorded when the round ends while the coins arrive after the count-up.
 * Several tests therefore leave the end screen early, or act twice on it, to show that nothing is
 * lost or paid again.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Gameplay.Results;

public sealed class PayoutTests
{
    /// <summary>
    /// Expected balances are written as this amount plus what the rounds pay, so they hold if the
    /// starting coins change.
    /// </summary>
    private const int Start = PlayerPersistentData.StartingCoins;

    /// <summary>
    /// Division drops the remainder: 2999 / 30 gives 99. A new best adds a twentieth but at least
    /// 1, so 100 becomes 105, 10 becomes 11 and 0 becomes 1. Up to 15,000 the amount is exact; from
    /// 450,030 points, which would make 15,001, it is drawn between 15,011 and 15,999. The total of
    /// 2^32 would turn into 0 if it were cut down to an int.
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
        using var game = RoundGame.OnLevel();
        // Replaces the two finished rounds that RoundGame stores, so that this round is the first
        // and logs tut_1_com.
        game.Save.LevelFinishCount = 0;

        game.FinishRoundWith(3000);
        game.Run(0.3f);
        Assert.Equal((Start, false), (game.Save.Coin, game.Shows("Home")));
        game.AwaitPayout();
        Assert.Equal((Start + 105, "105"), (game.Save.Coin, game.TextOf("Coins")));
        Assert.Contains("NEW BEST!", game.Texts());

        game.Click("AGAIN");
        game.FinishRoundWith(3000);
        game.AwaitPayout();

        // The second 3000 only equals the best, so it pays 100 without the bonus: 105 + 100 = 205.
        Assert.Equal((Start + 205, 3000), (game.Save.Coin, game.Save.GetBestScore(RoundGame.FreeLevel)));
        Assert.DoesNotContain("NEW BEST!", game.Texts());
        Assert.Single(game.Events, "tut_1_com");
        Assert.Single(game.Events, "rematch_1");
        Assert.Single(game.Events, "earn_virtual_currency(virtual_currency_name=gold, value=105)");
    }

    [Fact]
    public void The_lines_of_the_end_screen_add_up_to_the_total_with_torn_limbs_on_a_line_of_their_own()
    {
        using var game = RoundGame.OnLevel();
        game.Launch(0.1f);
        Score score = game.Round.ScoreP1;
        // Drops whatever the short flight has scored, so that only the points added below count.
        score.Reset();
        // Each kind gets a different power of two times 100, so a kind left out or counted twice
        // would change the sum of the lines.
        foreach (SCORE_TYPE kind in Enum.GetValues<SCORE_TYPE>())
            score.AddScore(100 << (int)kind, kind);
        game.Round.EndGame();
        game.AwaitPayout();

        long[] lines = [.. "Damage,Air time,Flips,Bones,Vehicle,Limbs".Split(',').Select(line => long.Parse(game.TextOf(line)))];
        Assert.Equal(score.DismemberScore, lines[^1]);
        Assert.Equal((score.TotalScore, $"{score.TotalScore}"), (lines.Sum(), game.TextOf("Total")));
        Assert.Equal((false, true), (game.Shows("NoCoins"), game.Shows("Coins")));
    }

    /// <summary>
    /// At 0.2 seconds the coins have not arrived yet, at 3 seconds they have. Leaving must pay them
    /// in the first case and must not pay them again in the second.
    /// </summary>
    [Theory]
    [InlineData("menu", 0.2f)]
    [InlineData("close", 0.2f)]
    [InlineData("replay", 0.2f)]
    [InlineData("menu", 3)]
    [InlineData("close", 3)]
    public void A_round_is_paid_once_however_and_whenever_its_end_screen_is_left(string exit, float seconds)
    {
        using var game = RoundGame.OnLevel();
        game.FinishRoundWith(3000);
        game.Run(seconds);

        if (exit == "menu")
            game.Round.ToMenu();
        else if (exit == "replay")
            game.Round.ResetSimulateNoAds();
        else
            game.Restart();
        // Gives a second payment the time to arrive before the balance is read.
        game.Run(3);

        Assert.Equal(Start + 105, game.Save.Coin);
    }

    [Fact]
    public void A_round_is_booked_by_its_values_when_it_ends_so_the_next_one_started_early_changes_nothing()
    {
        using var game = new RoundGame(new HeadlessOptions().Storing(("MissionProgressType", 1)));
        game.EnterFlatLevel();
        game.FinishRoundWith(900);
        game.Run(0.3f);

        // The replay starts before the coins are paid, and the 900 points must still reach the
        // mission progress.
        game.Round.ResetSimulateNoAds();
        game.Run(1);

        Assert.Equal((0, 900, RoundGame.FinishedBefore + 1), (game.Save.MissionProgressIndex, game.Save.MissionProgressAmount,
            game.Save.LevelFinishCount));
    }

    [Fact]
    public void A_round_that_ends_without_its_screen_is_booked_and_does_not_hold_the_next_one_back()
    {
        using var game = RoundGame.OnLevel();
        // With an empty callback the end screen does not open, so the booking cannot depend on it.
        game.Hud.EndgameCallback = () => { };
        game.FinishRoundWith(3000);
        game.Run(0.5f);
        Assert.Equal((3000, RoundGame.FinishedBefore + 1), (game.Save.GetBestScore(RoundGame.FreeLevel), game.Save.LevelFinishCount));

        game.Round.ResetSimulateNoAds();
        game.FinishRoundWith(6000);
        game.AwaitPayout();

        Assert.Equal((6000, RoundGame.FinishedBefore + 2), (game.Save.GetBestScore(RoundGame.FreeLevel), game.Save.LevelFinishCount));
        // 6000 points make 200 coins and 10 for the new best. The 105 of the first round are in
        // the balance too, although its screen never showed them.
        Assert.Equal((Start + 105 + 210, "210"), (game.Save.Coin, game.TextOf("Coins")));
    }

    [Fact]
    public void Closing_the_game_on_the_first_tutorial_prize_keeps_the_lesson_as_done()
    {
        using var game = HeadlessGame.FreshInstall();
        var novice = new Novice(game);
        // The pattern also matches while there is no controller yet, so the novice goes on from
        // the first screen until a round is in flight.
        while (GameController.Instance is not { IsSimulating: true })
            novice.Move();
        game.Find<GameController>().EndGame();
        game.RunUntil(() => game.Texts().Contains("Tutorial Reward!"));

        game.Restart();

        // The finish was saved before the prize was taken, and the restart must not log the event
        // a second time.
        Assert.Equal((1, 1), (game.Save.LevelFinishCount, game.Events.Count(name => name == "tut_1_com")));
    }

    [Fact]
    public void The_offer_pays_twice_the_coins_for_a_whole_ad_and_once_a_round()
    {
        using var game = RoundGame.OnLevel();
        game.FinishRoundWith(3000);
        game.AwaitPayout();
        // It says that the video adds to the coins just paid, rather than pays them again in their place.
        Assert.Equal("+210 MORE", game.Caption(game.Find("MoreCoins")));

        game.Click("MoreCoins");
        game.CloseAd();
        Assert.Equal(Start + 105, game.Save.Coin);
        game.Click("MoreCoins");
        game.WatchAd();
        // Calls the offer again past its button, which must neither open another ad nor pay more:
        // the balance stays at 105 + 210.
        game.EndScreen.X2Coin();
        game.Run(0.5f);

        Assert.Equal((Start + 315, false, false), (game.Save.Coin, game.IsAdShowing, game.Shows("MoreCoins")));
        Assert.Single(game.Events, "rewardads_x2coinendgame");
        Assert.Equal(game.EndScreen.X2Group.Transform.WorldRect, game.Find("BonusTaken").Transform.WorldRect);

        // A further round brings the offer back, which shows that taking it counts for one round
        // only.
        game.Round.ResetSimulateNoAds();
        game.Round.StartSimulate(0);
        game.Round.EndGame();
        game.AwaitPayout();
        Assert.Equal((true, false), (game.Shows("MoreCoins"), game.Shows("BonusTaken")));
    }

    [Fact]
    public void A_custom_level_pays_only_for_the_ad_and_leaves_the_first_levels_best_alone()
    {
        using var game = RoundGame.OnCustomLevel();
        // Index 0 is the free level. A custom level that booked its score there would replace the
        // 777 with 9000.
        game.Save.SetBestScore(0, 777);
        game.Round.ResetSimulateNoAds();
        Assert.False(game.Shows("Best"));

        game.FinishRoundWith(9000);
        game.AwaitPayout();
        Assert.Equal((true, false), (game.Shows("NoCoins"), game.Shows("Coins")));
        Assert.Equal((Start, 777), (game.Save.Coin, game.Save.GetBestScore(0)));
        Assert.Equal(RoundGame.FinishedBefore, game.Save.LevelFinishCount);
        Assert.DoesNotContain(game.Events, name => name.StartsWith("earn_", StringComparison.Ordinal));
        Assert.Equal((false, true), (game.EndScreen.BestScore, game.Shows("AGAIN")));
        // Nothing was paid for the video's coins to come on top of.
        Assert.Equal("+500", game.Caption(game.Find("MoreCoins")));

        game.Click("MoreCoins");
        game.WatchAd();
        Assert.Equal(Start + 500, game.Save.Coin);
    }

    [Fact]
    public void A_level_on_trial_is_played_again_for_a_whole_ad()
    {
        using var game = RoundGame.OnLevel(RoundGame.PaidLevel);
        game.FinishRoundWith(0);
        game.AwaitPayout();
        Assert.False(game.Shows("AGAIN"));

        // An ad that is closed early leaves the round on its end screen; only the whole one starts
        // it again.
        game.Click("TryAgain");
        game.CloseAd();
        Assert.Equal(GAMESTATE.POSTGAME, game.Round.State);
        game.Click("TryAgain");
        game.WatchAd();
        game.Run(0.5f);

        Assert.Equal((GAMESTATE.PREGAME_READY, false), (game.Round.State, game.Shows("Endgame")));
        Assert.Contains("rewardads_trylevelendgame", game.Events);
    }

    /// <summary>
    /// Exactly the price is enough and one coin less is not. With three times the price a second
    /// purchase could be afforded, so the row would show it if the price were taken twice.
    /// </summary>
    [Theory]
    [InlineData(RoundGame.LevelPrice - 1, RoundGame.LevelPrice - 1, false)]
    [InlineData(RoundGame.LevelPrice, 0, true)]
    [InlineData(3 * RoundGame.LevelPrice, 2 * RoundGame.LevelPrice, true)]
    public void A_level_on_trial_is_bought_once_by_a_player_who_can_pay(int coins, int left, bool isOwned)
    {
        using var game = RoundGame.OnLevel(RoundGame.PaidLevel);
        game.FinishRoundWith(0);
        game.AwaitPayout();
        // Set after the payout, so that no coins from the round change the sum.
        game.Save.Coin = coins;
        Assert.Equal($"Buy {RoundGame.LevelPrice}", game.Caption(game.Find("Unlock")));

        game.Click("Unlock");
        // Asks for the purchase once more past the button, which must not charge an owned level
        // again.
        game.EndScreen.UnlockLevel();

        Assert.Equal((left, isOwned), (game.Save.Coin, game.Save.HasShopItem(SHOP_TYPE.LEVEL, RoundGame.PaidLevel)));
        Assert.Equal((isOwned, !isOwned), (game.Shows("AGAIN"), game.Shows("TryAgain")));
    }
}
