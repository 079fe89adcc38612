/*
 * Tests the game's own ad cards: when a rewarded one pays, what closes a card, how it holds the
 * game beneath, and how the tips and the waits between cards carry over restarts. The smaller
 * tests use a ServiceHost, and those about restarts or stored records a whole HeadlessGame. Cards
 * are asked for through the bridge, as the game does, and judged by the callbacks, the texts on
 * the screen and whether an ad is showing.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Ads;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Tests.Game.Services.Ads;

public sealed class HouseAdTests
{
    [Fact]
    public void A_rewarded_card_pays_after_fifteen_seconds_stays_until_dismissed_and_pays_nothing_when_left_earlier()
    {
        using var game = new ServiceHost();
        List<string> outcomes = [];

        game.Bridge.ShowRewarded(() => outcomes.Add("paid early"), () => outcomes.Add("left"));
        game.Run(14.8f);
        // With 0.2 seconds to go the countdown still says 1, so it rounds up.
        Assert.Contains("Reward in 1", game.Texts());
        game.CloseAd();
        game.Run(1);
        Assert.Equal(["left"], outcomes);

        game.Bridge.ShowRewarded(() => outcomes.Add("paid"), () => outcomes.Add("left again"));
        // The second card counts from the beginning: the 14.8 seconds spent on the first are not
        // credited.
        game.Run(14.9f);
        Assert.Equal(["left"], outcomes);
        // Passes the fifteen seconds by far, to show that the card pays once and then stays up.
        game.Run(10);
        Assert.Equal(["left", "paid"], outcomes);
        Assert.True(game.IsAdShowing);
        Assert.Contains("Reward earned!", game.Texts());

        // A click near the corner, away from any button, is enough to dismiss a paid card, and
        // must not pay again.
        game.Click(new Vector2(4, 4));
        game.Run(1);
        Assert.False(game.IsAdShowing);
        Assert.Equal(["left", "paid"], outcomes);
    }

    /// <summary>What goes first is a click on the card's empty backdrop, or a key.</summary>
    [Theory]
    [InlineData(false, 0, null, true)]
    [InlineData(false, 0, Key.Space, true)]
    [InlineData(false, 0, Key.Escape, true)]
    [InlineData(true, 3, null, false)]
    [InlineData(true, 3, Key.Space, false)]
    [InlineData(true, 3, Key.Escape, true)]
    [InlineData(true, 16, Key.Enter, true)]
    [InlineData(true, 16, null, true)]
    public void A_card_goes_with_a_click_or_a_key_anywhere_once_nothing_is_owed(
        bool isRewarded, float secondsUp, Key? key, bool goes)
    {
        using var game = new ServiceHost();
        game.AllowInterstitials();
        bool isPaid = false;
        if (isRewarded)
            game.Bridge.ShowRewarded(() => isPaid = true);
        else
            game.Bridge.ShowInterstitial(() => { });
        // The extra half second puts 16 clearly past the fifteen a reward takes and leaves 3
        // clearly short of them.
        game.Run(secondsUp + 0.5f);

        if (key is { } pressed)
            game.Type(pressed);
        else
            game.Click(new Vector2(4, game.App.Screen.Height / 2));
        game.Run(1);

        // Being paid and being gone are separate: Escape after 3 seconds closes the card without a
        // reward.
        Assert.Equal((!goes, isRewarded && secondsUp >= 15), (game.IsAdShowing, isPaid));
    }

    [Fact]
    public void A_card_holds_the_game_and_its_input_until_it_is_gone()
    {
        using var game = new ServiceHost();
        // Any press that gets through the card fails the test on the spot.
        SceneElement button = Ui.Button(Theme.Green, "Below").Does(() => Assert.Fail("Pressed through the card."));
        game.Spawn(new Canvas { Order = CanvasOrder.Tutorial }.Containing(button));
        game.Bridge.ShowRewarded(() => { });
        float heldAt = game.App.Time.Now;

        // The key goes down while the card is up and is never let go, yet the game must not see it
        // as held.
        game.App.Input.Feed.KeyDown(Key.Left);
        game.Press(game.PointOf(button));
        Assert.False(game.App.Input.IsPressed || game.App.Input.WasPressed || game.App.Input.IsKeyHeld(Key.Left));
        game.Release();
        game.Run(10);
        // Ten seconds have passed for the card, but the game's own time stands where it was and
        // the sound is suspended.
        Assert.Equal((heldAt, true), (game.App.Time.Now, game.App.Audio.IsSuspended));

        game.CloseAd();
        game.Press(button);
        // With the card gone, the same press gets through, and time and sound run again.
        Assert.True(game.App.Input.IsPressed && game.App.Time.Now > heldAt && !game.App.Audio.IsSuspended);
    }

    [Fact]
    public void The_clicks_that_close_a_paid_card_do_not_reach_the_window_beneath()
    {
        using var game = new ServiceHost();
        int pressedBeneath = 0;
        SceneElement button = Ui.Button(Theme.Red, "Beneath").Does(() => pressedBeneath++);
        game.Spawn(new Canvas { Order = CanvasOrder.Tutorial }.Containing(button));
        game.Bridge.ShowRewarded(() => { });
        game.RunUntil(() => game.Texts().Contains("Reward earned!"));

        // Taken while the card is still up, so that the clicks that close it fall exactly on the
        // button beneath.
        Vector2 point = game.PointOf(button);
        game.Click(point);
        // The second click of a hasty pair: it too must stop at the card, even if the first has
        // already sent it away.
        game.Click(point);
        game.Run(1);
        Assert.Equal((false, 0), (game.IsAdShowing, pressedBeneath));

        // Shows that the button does work, so the zero above is due to the card and not to a
        // missed aim.
        game.Click(point);
        Assert.Equal(1, pressedBeneath);
    }

    /// <summary>Minutes on the stepped clock from the first start, and whether a full-screen tip is there then.</summary>
    [Fact]
    public void A_new_player_meets_no_full_screen_tip_for_a_while_and_then_at_most_one_card_in_each_interval()
    {
        using var game = new HeadlessGame(new HeadlessOptions().Storing(("LevelFinishCount", 5)));
        KesmoBridge.Instance.TimeShowAds = 0;
        TimeSpan first = HouseAdScreens.FirstInterstitialAfter;
        TimeSpan cap = HouseAdScreens.InterstitialCap;
        int closed = 0;
        List<string> seen = [];

        // The wait from the first start goes on while the game is closed, as the cap's does.
        Try("at the first start");
        // Half of the first wait passes with the game closed. The other half, less 30 seconds,
        // follows on the running clock.
        game.Restart(after: first / 2);
        Try("after a restart");
        game.Clock.Advance(first / 2 - TimeSpan.FromSeconds(30));
        Try("just before the first is due");
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        Try("once it is due");
        game.Clock.Advance(cap - TimeSpan.FromSeconds(10));
        Try("just before the cap is up");
        // A card that the player asked for, for a reward, counts as the last one shown.
        KesmoBridge.Instance.ShowRewarded(() => { });
        seen.Add($"rewarded {game.IsAdShowing}");
        game.CloseAd();
        game.Clock.Advance(TimeSpan.FromSeconds(10));
        Try("once the cap is up, just after the rewarded one");
        // The ten seconds advanced just before count as well, so together they make a full cap
        // since the rewarded card.
        game.Clock.Advance(cap - TimeSpan.FromSeconds(10));
        Try("a cap after the rewarded one");

        Assert.Equal(
            [
                "at the first start False", "after a restart False", "just before the first is due False",
                "once it is due True", "just before the cap is up False", "rewarded True",
                "once the cap is up, just after the rewarded one False", "a cap after the rewarded one True",
            ],
            seen);
        // One callback for each of the seven tries, whether a card was shown and closed or refused
        // at once.
        Assert.Equal(7, closed);

        // Asks for a card, notes whether it came up and puts it away, so that the next try begins
        // without one.
        void Try(string when)
        {
            game.Run(1);
            KesmoBridge.Instance.ShowInterstitial(() => closed++);
            seen.Add($"{when} {game.IsAdShowing}");
            if (game.IsAdShowing)
                game.CloseAd();
        }
    }

    [Fact]
    public void Every_tip_gets_its_turn()
    {
        using var game = new ServiceHost();
        HashSet<string> pages = [];
        HashSet<string> bannerLines = [];

        // Only the number of tips matters and not the item itself, as the game has to pick the
        // next tip on its own.
        foreach (Func<SceneElement> _ in Tips.ForCards)
        {
            // Gives the banner time to move on to another line before it is read again.
            game.Run(13);
            bannerLines.Add(Assert.Single(game.Texts()));
            game.Bridge.ShowRewarded(() => { });
            pages.Add(Assert.Single(game.Find("Tip").Transform.Children).Owner.Name);
            game.CloseAd();
        }

        // The sets drop repeats, so full counts mean that no tip came twice before all had their
        // turn.
        Assert.Equal((Tips.ForCards.Count, Tips.ForCards.Count), (pages.Count, bannerLines.Count));
    }

    /// <summary>
    /// The coins and the count of watched ads are the same in every row. Only the mission's
    /// progress differs: one ad, 500 coins, or nothing for a mission about the score.
    /// </summary>
    [Theory]
    [InlineData(eTypeTaskMissionProgress.WatchAds, 1)]
    [InlineData(eTypeTaskMissionProgress.EarnCoin, 500)]
    [InlineData(eTypeTaskMissionProgress.Score, 0)]
    public void A_reward_keeps_all_the_books(eTypeTaskMissionProgress mission, int progress)
    {
        using var game = new ServiceHost();
        (game.Save.Coin, game.Save.MissionProgressType) = (0, (int)mission);

        Rewards.WatchAd("rewardads_coinmenu", () => new(Coins: 500), onPaid: () => { }, isEarned: true);
        game.WatchAd();

        Assert.Equal((500, progress, 1), (game.Save.Coin, game.Save.MissionProgressAmount, game.AdsWatched.CurrentPlayingAmount));
        // The order counts: the ad is shown, the coins are booked, and the event of the place that
        // offered them comes last.
        Assert.Equal(
            ["reward_show", "earn_virtual_currency(virtual_currency_name=gold, value=500)", "rewardads_coinmenu"],
            game.Events.SkipWhile(name => name != "reward_show").Take(3));
    }

    [Fact]
    public void The_cards_take_their_turns_across_restarts_and_so_does_the_interval_between_full_screen_ones()
    {
        using var game = new HeadlessGame();
        List<string> tips = [];
        for (int card = 0; card < Tips.ForCards.Count; card++)
        {
            KesmoBridge.Instance.ShowRewarded(() => { });
            tips.Add(game.Find<TipCard>().TipSlot.Transform.Children.Single().Owner.Name);
            game.CloseAd();
            // Restarting after every card means the turn can only come from what was saved.
            game.Restart();
        }
        Assert.Equal(Tips.ForCards.Count, tips.Distinct().Count());

        game.AllowInterstitials();
        game.Run(1);
        KesmoBridge.Instance.ShowInterstitial(() => { });
        Assert.True(game.IsAdShowing);
        game.CloseAd();
        // One minute with the game closed does not use up the interval, so the next request is
        // refused. A whole cap does.
        game.Restart(after: TimeSpan.FromMinutes(1));
        game.Run(1);
        KesmoBridge.Instance.ShowInterstitial(() => { });
        Assert.False(game.IsAdShowing);

        game.Restart(after: HouseAdScreens.InterstitialCap);
        game.Run(1);
        KesmoBridge.Instance.ShowInterstitial(() => { });
        Assert.True(game.IsAdShowing);
    }

    /// <summary>
    /// A time that cannot be read with a negative tip, then a time ahead of the clock with the
    /// largest integer, where counting one further would overflow.
    /// </summary>
    [Theory]
    [InlineData("soon", -7)]
    [InlineData("2031-01-01T00:00:00.0000000+00:00", int.MaxValue)]
    public void A_damaged_or_future_record_of_the_cards_holds_none_up(string shownAt, int lastTip)
    {
        using var game = new HeadlessGame(new HeadlessOptions().Storing(
            ("HouseAdShownAt", shownAt), ("HouseAdTip", lastTip), ("LevelFinishCount", 5),
            ("HouseAdFirstStart", "2030-01-01T00:00:00.0000000+00:00")));
        KesmoBridge.Instance.TimeShowAds = 0;
        game.Run(1);

        KesmoBridge.Instance.ShowInterstitial(() => { });

        // Covers both halves of the record: a card has come up, and the damaged number still led
        // to exactly one tip.
        Assert.Single(game.Find<TipCard>().TipSlot.Transform.Children);
    }
}
