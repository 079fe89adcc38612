/*
 * Builds the rating pop-up from the inside out: the lit stars, then the window that holds them,
 * then the panel that is given both. The No and Rate buttons are caught on the way, as their
 * actions need a panel that does not exist until the window does.
 */
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Content.Screens.Round;

/// <summary>The pop-up that asks for stars.</summary>
public static class RatePanelScreen
{
    private const float StarSize = 148;

    private static readonly Color Unlit = Color.Black.WithAlpha(0.16f);

    public static RatePanel Build()
    {
        // The same images go to the panel and into the star buttons, so what the panel does to one
        // shows on its button; their order must match the buttons' numbers.
        Image[] litStars = [.. Enumerable.Range(0, RatePanel.MaxStars).Select(_ => Ui.Icon("star", StarSize))];
        Box body = Ui.Window(Ui.Title("HAVING FUN?"), Theme.Purple, 920, 1080,
            Ui.Card(Color.Hex(0x7CC8F8), 800, 380).Pinned(Anchor.Top, 0, -120).Containing(
                Ui.Group("Scene").Stretched(8, 8, 8, 8).With(new Mask { CornerRadius = 32 }).Containing(
                    Ui.Picture(Art.Interface("Tips/rays"), 1000, 1000),
                    Ui.Picture(Art.Interface("Tips/champion"), 340, 482).At(0, -86),
                    Ui.Icon("bone", 120).At(-280, 50).Rotated(15),
                    Ui.Icon("cup", 130).At(280, 50).Rotated(-12))),
            Ui.Paragraph("How many stars does Tumblebones deserve?", 780, 130, size: 50).At(Anchor.Top, 0, -590),
            Ui.Row(10, litStars.Select(StarButton)).At(Anchor.Top, 0, -745),
            Ui.Row(30,
                Ui.Button(Theme.Blue, "No", width: 280).GoingBack().As(out AnimatedButton no),
                Ui.Button(Theme.Green, "Rate", "check", 490).As(out AnimatedButton rate)).At(Anchor.Bottom, 0, 130));

        RatePanel panel = new RatePanel { Stars = litStars, Popup = body }
            .With(new Canvas { Order = CanvasOrder.Dialogs })
            .Containing(Ui.Dimmer(), Ui.AboveBanner("Body").Containing(body));
        // Only now is there a panel to bind to; No also goes back by itself, from the window's
        // layout above.
        no.Does(panel.PressedNoBtn);
        rate.Does(panel.PressedRateBtn);
        return panel;
    }

    /// <summary>
    /// The lit star lies over the dim one, which shows wherever the lit one does not. The panel is
    /// looked up at the click, as the buttons are made before it, and is told a number from 1: the
    /// first star, at index 0, sends 1.
    /// </summary>
    private static AnimatedButton StarButton(Image lit, int index) =>
        new AnimatedButton().Named($"Star {index + 1}").Sized(StarSize).With(new HitArea())
            .Containing(Ui.Icon("star", StarSize).Colored(Unlit), lit)
            .Does(() => RatePanel.Instance.PressedStarBtn(index + 1));
}
