using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Timers;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;

namespace Tumblebones.Content.Screens.Prizes;

/// <summary>The pop-up that shows a reward. Any scene may put one on its canvas, above its other screens.</summary>
public static class RewardPopUp
{
    private const float StageWidth = 760;
    private const float StageHeight = 660;

    /// <param name="otherClaim">
    /// A larger claim beside the usual one, which closes the pop-up too. Enter and Escape take it, as a player who has no
    /// reason to take the less would.
    /// </param>
    public static ClaimPopUp_DataLoad Build(string name = "Reward", AnimatedButton? otherClaim = null)
    {
        Label banner = Ui.Title();
        Label amount = Caption("", 96);
        Image icon = Ui.Picture(null, 480, 420).At(0, 70).With(new Pulse { Amount = 0.035f });
        AnimatedButton claim = Ui.Button(Theme.Green, "Claim", "check", otherClaim is null ? 560 : 370);
        (otherClaim ?? claim).GoingBack().GoingOn();
        SceneObject kits = Kits().Hidden();
        SceneObject ticket = Ticket().Hidden();

        UIScene popUp = Ui.PopUp(name,
            Ui.Panel(880, 1060).ClearOfSheetHeading().Containing(
                // As wide as the panel leaves room for, as some of the rules' banners are long.
                Ui.Heading(banner, Theme.Yellow, width: 820),
                Stage(Theme.Blue, icon, amount, kits, ticket).Pinned(Anchor.Top, 0, -116),
                Ui.Row(20, claim, otherClaim).At(Anchor.Bottom, 0, 145)));
        Action close = () => PopUpEvent.Instance.OnExitClick(popUp);
        claim.Does(close);
        otherClaim?.Does(close);

        return popUp.Owner.Add(new ClaimPopUp_DataLoad
        {
            Banner = banner,
            CoinText = amount,
            Icon = icon,
            CoinSprite = Art.Interface("Shop/treasure"),
            ClaimedButton = claim,
            TutorialPrize1 = kits,
            TutorialPrize2 = ticket,
        });
    }

    private static SceneObject Kits() =>
        Stage(Theme.Purple,
            Kit(KitCatalogue.PinwheelId).At(-232, 20),
            Kit(KitCatalogue.BombId).At(232, 20),
            Kit(KitCatalogue.MissileId).At(0, 120),
            Caption("Two of every kit!", 72)).Named("Kits prize");

    private static Image Kit(int id) =>
        Ui.Picture(GameManager.Instance.CreateIcon(SHOP_TYPE.KIT.IconPath(id)), 240, 240)
            .Containing(Ui.Text("x2", 72).Colored(Theme.Yellow).At(Anchor.Bottom, 0, -34));

    private static SceneObject Ticket() =>
        Stage(Theme.Purple,
            Ui.Picture(Art.Interface("Shop/ticket"), 500, 362).At(0, 110).With(new Pulse { Amount = 0.035f }),
            Caption($"Ride any vehicle free for {TicketBadge.LifetimeSeconds / 60:0} minutes!", 68, lines: 2)).Named("Ticket prize");

    private static SceneObject Stage(Color color, params IEnumerable<SceneElement?> content) =>
        Showcase.Build(color, StageWidth, StageHeight, content);

    /// <summary>A line, or lines, at the foot of a stage.</summary>
    private static Label Caption(string text, float size, int lines = 1)
    {
        Label caption = Ui.Text(text, size);
        caption.Wraps = lines > 1;
        return caption.Sized(StageWidth - 80, lines > 1 ? lines * size * 1.2f : 0).At(Anchor.Bottom, 0, 84 + (lines - 1) * size * 0.6f);
    }
}
