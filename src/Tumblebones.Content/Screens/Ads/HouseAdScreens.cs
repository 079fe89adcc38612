using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Content.Screens.Ads;

/// <summary>The banner strip and the full-screen card on which the game shows its tips.</summary>
public static class HouseAdScreens
{
    public const string CloseButtonName = "Close ad";

    private const float SecondsPerBannerTip = 12;
    private const float RewardSeconds = 5;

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
            Ui.Window(Ui.Title("CRASH COURSE"), Theme.Blue, 920, 1400,
                Ui.Group("Tip").As(out SceneObject slot),
                Ui.CloseButton().Named(CloseButtonName).As(out AnimatedButton close),
                Ui.Button(Theme.Green, "Continue", "play").At(Anchor.Bottom, 0, 140).As(out AnimatedButton proceed),
                Ui.Bar(Theme.Yellow, 720, 104, out Graphic bar).At(Anchor.Bottom, -24, 140).As(out Box meter).Containing(
                    Ui.Text("", 50).At(-20, 0).As(out Label countdown),
                    Ui.Icon("gift", 160).At(Anchor.Right, -10, 10).Rotated(-8))));

        TipCard card = new TipCard
        {
            Tips = Tips.ForCards,
            TipSlot = slot,
            Group = fade,
            RewardSeconds = RewardSeconds,
            ContinueButton = proceed,
            RewardMeter = meter,
            RewardBar = bar,
            Countdown = countdown,
        }.With(new Canvas { Order = CanvasOrder.Ads }, fade).Hidden().Containing(backdrop);
        close.Does(card.Close);
        proceed.Does(card.Close);
        return card;
    }
}
