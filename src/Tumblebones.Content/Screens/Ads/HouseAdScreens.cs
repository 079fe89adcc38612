using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Content.Screens.Ads;

/// <summary>The banner strip and the full-screen card on which the game shows its tips.</summary>
public static class HouseAdScreens
{
    public const string CloseButtonName = "Close ad";

    private const float SecondsPerBannerTip = 12;
    /// <summary>As long as a short video: long enough that a reward is a trade of time for coins, short enough to sit out.</summary>
    private const float RewardSeconds = 15;

    /// <summary>
    /// A full-screen tip at most once in eight minutes: a round and its menus take about a minute, so a player sees one in
    /// every eight rounds or so, some seven an hour, and none of the rest wait on a button. At four minutes players felt
    /// them on every trip home, and at six still met four in their first twenty minutes.
    /// </summary>
    public static readonly TimeSpan InterstitialCap = TimeSpan.FromMinutes(8);

    /// <summary>
    /// None in the first ten minutes after the game first starts, as a real network fills few requests for a new player:
    /// time for the guided rounds and the first few levels. With the cap, a new player meets the first at ten minutes and
    /// the second at eighteen: two in the first twenty minutes, not four.
    /// </summary>
    public static readonly TimeSpan FirstInterstitialAfter = TimeSpan.FromMinutes(10);

    private static readonly Color BannerText = Color.Hex(0xB4BADB);

    public static TipBanner Banner()
    {
        var fade = new CanvasGroup();
        Label text = new Label { FontSize = 38, Color = BannerText }.Stretched(left: 40, right: 40).With(fade);
        return new TipBanner { Tips = Tips.ForBanner, SecondsPerTip = SecondsPerBannerTip, Text = text, TextGroup = fade }
            .With(new Canvas { Order = CanvasOrder.Banner }).Hidden()
            .Containing(new Box { Color = Theme.Night, CatchesPointer = true }.Named("Banner")
                .Across(Anchor.Bottom, Theme.BannerHeight).Containing(text));
    }

    public static TipCard Card()
    {
        var fade = new CanvasGroup();
        Box backdrop = new Box { Color = Theme.Night, CatchesPointer = true }.Stretched().Containing(
            Ui.Picture(Art.Interface("Tips/rays"), 2600, 2600).Colored(Theme.Blue.WithAlpha(0.7f)),
            Ui.Window(Ui.Title("CRASH COURSE"), Theme.Blue, 920, 1560,
                Ui.Group("Tip").As(out SceneObject slot),
                Ui.CloseButton().Named(CloseButtonName).As(out AnimatedButton close),
                new ListLayout { Spacing = 34 }.Named("Footer").Sized(880, 370).At(Anchor.Bottom, 0, 225).Containing(
                    Ui.Bar(Theme.Yellow, 720, 104, out Graphic bar).At(-24, 0).As(out Box meter).Containing(
                        Ui.Text("", 50).At(-20, 0).As(out Label countdown),
                        Ui.Icon("gift", 160).At(Anchor.Right, -10, 10).Rotated(-8)),
                    Ui.Paragraph("Leave now and the reward is lost", 760, 60, size: 40).Named("Forfeit").As(out Label forfeit),
                    Ui.Button(Theme.Green, "Continue", "play").GoingOn().As(out AnimatedButton proceed))),
            Ui.Text("Click anywhere or press any key", 44).Named("Dismiss").At(Anchor.Bottom, 0, 70).As(out Label hint));

        TipCard card = new TipCard
        {
            Tips = Tips.ForCards,
            TipSlot = slot,
            Group = fade,
            RewardSeconds = RewardSeconds,
            ContinueButton = proceed,
            RewardMeter = meter,
            ForfeitNote = forfeit,
            DismissHint = hint,
            RewardBar = bar,
            Countdown = countdown,
        }.With(new Canvas { Order = CanvasOrder.Ads }, fade).Hidden().Containing(backdrop);
        close.Does(card.Close);
        proceed.Does(card.Close);
        return card;
    }
}
