/*
 * Tests when the game may show an ad, how often the caller hears back, and how failed loads are
 * tried again. A ServiceHost runs the services either with the house ads or with ScriptedAds,
 * where Loads lists the requests made and Report plays the notices a network would send. Notices
 * take effect in later frames, so the tests step the game between a report and its check.
 */
using Tumblebones.Content.Scenes;
using Tumblebones.Content.Screens.Ads;

namespace Tumblebones.Tests.Game.Services.Ads;

public sealed class AdPolicyTests
{
    /// <summary>
    /// Starts at zero for each case, because xUnit makes a new instance of the class every time.
    /// </summary>
    private int _callbacks;

    /// <summary>
    /// The first two rows each miss one limit, the play time or the three levels, and the third
    /// meets both.
    /// </summary>
    [Theory]
    [InlineData(44, 3, false)]
    [InlineData(46, 2, false)]
    [InlineData(46, 3, true)]
    public void An_interstitial_waits_for_enough_play_time_and_finished_levels(float seconds, int levels, bool isShown)
    {
        using var game = new ServiceHost();
        game.Save.LevelFinishCount = levels;
        // Ends the wait of a new player, which would otherwise refuse the ad whatever the row
        // says.
        game.OutgrowNewPlayer();
        game.RunUntil(() => game.App.Time.Now >= seconds, limitSeconds: 60);

        game.Bridge.ShowInterstitial(Count);

        // A refused ad calls back at once and a shown one not before it closes, so just one of the
        // two has happened here.
        Assert.Equal((isShown, isShown ? 0 : 1), (game.IsAdShowing, _callbacks));
    }

    [Fact]
    public void A_closed_interstitial_calls_back_once_and_restarts_the_interval()
    {
        using var game = new ServiceHost();
        game.AllowInterstitials();
        game.Bridge.ShowInterstitial(Count);
        game.Click("Continue");
        game.Run(1);
        Assert.Equal(1, _callbacks);
        // What was reported at the start is skipped. The last entry is the request for the next
        // ad, made once this one is over.
        Assert.Equal(
            [
                "inter_call",
                "inter_show",
                "ad_brenik_impression(ad_platform=house, ad_source=house, ad_unit_name=0000000000000002, "
                    + "ad_format=Interstitial, value=0, currency=USD)",
                "ad_inter_show",
                "ad_inter_load",
            ],
            game.Events.SkipWhile(name => name != "inter_call"));

        game.Bridge.TimeShowAds = game.App.Time.Now - game.Bridge.Ads.StartTime;
        game.Bridge.ShowInterstitial(Count);
        // Still within the interval: no card comes up, and the call goes straight back to the
        // game.
        Assert.Equal(2, _callbacks);

        game.Step();
        game.Clock.Advance(HouseAdScreens.InterstitialCap);
        game.Bridge.ShowInterstitial(Count);
        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void With_nothing_loaded_the_game_goes_on_unpaid_and_asks_again()
    {
        var ads = new ScriptedAds();
        using var game = new ServiceHost(new() { Ads = ads });
        game.AllowInterstitials();
        // Drops the requests made at the start, so that only those caused by the two calls below
        // remain.
        ads.Loads.Clear();

        game.Bridge.ShowInterstitial(Count);
        // Neither callback may run: with no ad loaded there is nothing to pay and no showing that
        // failed.
        game.Bridge.ShowRewarded(() => Assert.Fail("Paid."), () => Assert.Fail("Failed."));
        game.Run(1);

        Assert.Equal(1, _callbacks);
        Assert.Equal([AdFormat.Interstitial, AdFormat.Rewarded], ads.Loads);
        Assert.Equal(["inter_call", "reward_call"], game.Events.TakeLast(2));
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_does_not_strand_the_player()
    {
        var ads = new ScriptedAds { HasAds = true };
        using var game = new ServiceHost(new() { Ads = ads });
        game.AllowInterstitials();
        game.Bridge.ShowInterstitial(Count);

        ads.Report(AdFormat.Interstitial, AdNoticeKind.DisplayFailed);
        game.Step(2);
        Assert.Equal(1, _callbacks);
        Assert.Contains("ad_inter_fail(errormsg=error code: NoFill)", game.Events);

        // A late notice for the ad that already failed must not call back a second time.
        ads.Report(AdFormat.Interstitial, AdNoticeKind.Hidden);
        game.Step(2);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void A_reward_is_paid_once_a_frame_after_its_notice()
    {
        var ads = new ScriptedAds { HasAds = true };
        using var game = new ServiceHost(new() { Ads = ads });
        game.Bridge.ShowRewarded(Count, () => Assert.Fail("Failed."));

        ads.Report(AdFormat.Rewarded, AdNoticeKind.RewardReceived);
        game.Step();
        // After one frame the notice has arrived but the reward has not been paid. That takes the
        // second frame.
        Assert.Equal(("reward_show", 0), (game.Events[^1], _callbacks));
        game.Step();
        Assert.Equal(1, _callbacks);

        // A repeated reward notice, then the closing one: neither may pay again.
        ads.Report(AdFormat.Rewarded, AdNoticeKind.RewardReceived);
        ads.Report(AdFormat.Rewarded, AdNoticeKind.Hidden);
        game.Step(2);
        Assert.Equal(1, _callbacks);
    }

    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Failed_loads_back_off_until_one_succeeds(AdFormat format)
    {
        var ads = new ScriptedAds();
        using var game = new ServiceHost(new() { Ads = ads });

        // Each wait is twice the one before, up to 64 seconds, and a successful load puts it back
        // to 2. The list is built in order, as every item plays out a failure and its wait.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList());
        ads.Report(format, AdNoticeKind.Loaded);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            float start = game.App.Time.Now;
            // Cleared first, or an earlier request of the same format would end the wait at once.
            ads.Loads.Clear();
            ads.Report(format, AdNoticeKind.LoadFailed);
            // The limit lies just above the longest wait of 64 seconds.
            game.RunUntil(() => ads.Loads.Contains(format), limitSeconds: 70);
            return (int)MathF.Round(game.App.Time.Now - start);
        }
    }

    [Fact]
    public void A_second_bridge_leaves_without_starting_the_services_again()
    {
        var ads = new ScriptedAds();
        using var game = new ServiceHost(new() { Ads = ads });

        Component copy = game.Spawn(ServiceObjects.Bridge(game.App.Platform));
        game.Run(1);

        Assert.True(copy.IsDestroyed);
        // One request for each format: a second start of the services would have doubled them.
        Assert.Equal([AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Banner], ads.Loads);
        Assert.Single(game.Events, "app_open");
    }

    private void Count() => _callbacks++;
}
