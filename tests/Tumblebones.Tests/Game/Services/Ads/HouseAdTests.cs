using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Ads;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Services.Ads;

public sealed class HouseAdTests
{
    [Fact]
    public void A_rewarded_card_pays_after_five_seconds_and_nothing_when_left_earlier()
    {
        using var game = new ServiceHost();
        List<string> outcomes = [];

        game.Bridge.ShowRewarded(() => outcomes.Add("paid early"), () => outcomes.Add("left"));
        game.Run(4.8f);
        game.CloseAd();
        game.Run(1);
        Assert.Equal(["left"], outcomes);

        game.Bridge.ShowRewarded(() => outcomes.Add("paid"), () => outcomes.Add("left again"));
        game.Run(4.9f);
        Assert.Equal(["left"], outcomes);
        game.WatchAd();
        Assert.Equal(["left", "paid"], outcomes);
    }

    [Fact]
    public void A_card_holds_the_game_and_its_input_until_it_is_gone()
    {
        using var game = new ServiceHost();
        SceneElement button = Ui.Button(Theme.Green, "Below").Does(() => Assert.Fail("Pressed through the card."));
        game.Spawn(new Canvas { Order = CanvasOrder.Tutorial }.Containing(button));
        game.AllowInterstitials();
        game.Bridge.ShowInterstitial(() => { });
        float heldAt = game.App.Time.Now;

        game.App.Input.Feed.KeyDown(Key.Left);
        game.Press(game.PointOf(button));
        Assert.False(game.App.Input.IsPressed || game.App.Input.WasPressed || game.App.Input.IsKeyHeld(Key.Left));
        game.Release();
        game.Run(10);
        Assert.Equal((heldAt, true), (game.App.Time.Now, game.App.Audio.IsSuspended));

        game.CloseAd();
        game.Press(button);
        Assert.True(game.App.Input.IsPressed && game.App.Time.Now > heldAt && !game.App.Audio.IsSuspended);
    }

    [Fact]
    public void Every_tip_gets_its_turn()
    {
        using var game = new ServiceHost();
        game.AllowInterstitials();
        HashSet<string> pages = [];
        HashSet<string> bannerLines = [];

        foreach (Func<SceneElement> _ in Tips.ForCards)
        {
            game.Run(13);
            bannerLines.Add(Assert.Single(game.Texts()));
            game.Bridge.ShowInterstitial(() => { });
            pages.Add(Assert.Single(game.Find("Tip").Transform.Children).Owner.Name);
            game.CloseAd();
        }

        Assert.Equal((Tips.ForCards.Count, Tips.ForCards.Count), (pages.Count, bannerLines.Count));
    }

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
        Assert.Equal(
            ["reward_show", "earn_virtual_currency(virtual_currency_name=gold, value=500)", "rewardads_coinmenu"],
            game.Events.SkipWhile(name => name != "reward_show").Take(3));
    }
}
