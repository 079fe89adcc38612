using Tumblebones.Content.Screens.Ads;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Lab.Drivers;

/// <summary>Deals with the house ad that has just been asked for, as a player would.</summary>
public static class AdDriver
{
    /// <summary>An ad's notice reaches the game in the next frame, and its callback runs in the one after.</summary>
    private const int FramesToCallback = 2;

    extension(HeadlessHost game)
    {
        public bool IsAdShowing => game.App.Scenes.Find<TipCard>() is not null;

        /// <summary>Sits through a rewarded ad until it has paid, and then goes on.</summary>
        public void WatchAd()
        {
            game.RunUntil(() => game.IsAdShowing, limitSeconds: 1);
            TipCard card = game.App.Scenes.Find<TipCard>()!;
            game.RunUntil(() => card.ContinueButton.IsActive);
            game.Step(FramesToCallback);
            game.Click(card.ContinueButton);
            game.RunUntil(() => !game.IsAdShowing);
            game.Step(FramesToCallback);
        }

        /// <summary>Lets the time go by from the first start in which the house ads show a new player no interstitial.</summary>
        public void OutgrowNewPlayer() => game.Clock.Advance(HouseAdScreens.FirstInterstitialAfter);

        /// <summary>Lets through every interstitial that the house ads have ready: the game waits for neither play nor levels.</summary>
        public void AllowInterstitials()
        {
            KesmoBridge bridge = game.App.Scenes.Find<KesmoBridge>()!;
            (bridge.TimeShowAds, bridge.LevelShowAds) = (0, 0);
            game.OutgrowNewPlayer();
        }

        /// <summary>Closes an interstitial, or leaves a rewarded ad before it pays.</summary>
        public void CloseAd()
        {
            game.Click(HouseAdScreens.CloseButtonName);
            game.RunUntil(() => !game.IsAdShowing);
            game.Step(FramesToCallback);
        }
    }
}
