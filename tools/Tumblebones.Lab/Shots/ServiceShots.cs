/*
 * Pictures the rating prompt and the advertisement cards in a bare host, into which it spawns just
 * the save data, the bridge and the rating panel. The later steps reach the panel and the bridge
 * through their static instances, so the spawning and the first second of running come first. Each
 * card is closed before the next is shown.
 */
using Tumblebones.Content.Scenes;
using Tumblebones.Content.Screens.Ads;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Ads;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Lab.Shots;

/// <summary>The rating prompt, the interstitial, every tip as a rewarded card, and a card that has paid.</summary>
internal sealed class ServiceShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessHost(options: studio.NewOptions());
        game.Spawn(new PlayerPersistentData());
        game.Spawn(ServiceObjects.Bridge(game.App.Platform));
        game.Spawn(RatePanelScreen.Build());
        game.Run(1);
        RatePanel.Instance.Show();
        game.Click("Star 4");
        studio.Save("rating", game);
        game.Click("No");

        KesmoBridge bridge = KesmoBridge.Instance;
        game.AllowInterstitials();
        bridge.ShowInterstitial(() => { });
        game.Run(1);
        studio.Save("ad-interstitial", game);
        game.CloseAd();

        List<Picture> cards = [];
        // Shows as many rewarded cards as there are tips, each pictured 2.3 seconds in, and puts
        // them on one sheet, three to a row.
        while (cards.Count < Tips.ForCards.Count)
        {
            bridge.ShowRewarded(() => { });
            game.Run(2.3f);
            cards.Add(game.Screenshot());
            game.CloseAd();
        }
        studio.SaveSheet("ad-rewarded", cards, columns: 3);

        bridge.ShowRewarded(() => { });
        // Waits until the card offers its continue button, which a fixed delay could miss.
        game.RunUntil(() => game.Find<TipCard>().ContinueButton.IsActive);
        game.Run(0.5f);
        studio.Save("ad-rewarded-paid", game);
        game.CloseAd();
    }
}
