/*
 * Builds the bridge that brings the ad, analytics and promotion managers into the start-up scene,
 * with the tip banner and card beneath it. Bridge wires the managers together, and Promotion makes
 * the one that needs a canvas and a button.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Ads;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Ads;
using Tumblebones.Game.Services.Analytics;
using Tumblebones.Game.Services.Promotions;

namespace Tumblebones.Content.Scenes;

/// <summary>The start-up scene's link to the outside services.</summary>
public static class ServiceObjects
{
    /// <summary>The bridge with its managers, and the house ads that serve unless the platform brings an ad network.</summary>
    public static KesmoBridge Bridge(PlatformServices platform)
    {
        var house = new HouseAds
        {
            Banner = HouseAdScreens.Banner(),
            Card = HouseAdScreens.Card(),
            InterstitialCap = HouseAdScreens.InterstitialCap,
            FirstInterstitialAfter = HouseAdScreens.FirstInterstitialAfter,
        };
        // The platform's ad service wins where there is one. The house banner and card are built
        // and contained either way.
        var ads = new AdMediationManager { Service = platform.Ads ?? house };
        var analytics = new AnalyticsManager();
        PromotionManager promotion = Promotion();
        return new KesmoBridge { Ads = ads, Analytics = analytics, Promo = promotion }
            .With(ads, analytics)
            .Containing(promotion, house.Banner, house.Card);
    }

    private static PromotionManager Promotion()
    {
        // One above the banner's 50, so the promotion lies over the banner strip but under the
        // toasts at 60.
        var canvas = new Canvas { Order = CanvasOrder.Banner + 1 };
        Image button = new Image { KeepsAspect = false, CatchesPointer = true }.Named("Promotion").Hidden();
        return new PromotionManager { Canvas = canvas, Button = button }.With(canvas).Containing(button);
    }
}
