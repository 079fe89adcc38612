using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>The look of a shop's cell: a name, a picture in a lit well, and a strip below for buttons.</summary>
internal static class ItemCard
{
    public const float Width = 458;
    public const float Height = 570;
    public const float InnerWidth = Width - 48;
    public const float ButtonHeight = 112;

    private const float WellHeight = 320;

    /// <summary>From the card's top edge to the well's.</summary>
    private const float WellTop = 92;

    private const float TagHeight = 60;

    /// <summary>
    /// How far the tag's middle stands above the well's lower edge: low enough to leave the vehicles' wheels clear, on the
    /// strip's edge above the button.
    /// </summary>
    private const float TagLift = 6;

    private static readonly Color Sky = Color.Hex(0x8FD3FF);

    public static Box Build(Label name, Image picture)
    {
        Box card = Ui.Card(Color.White, Width, Height);
        card.CatchesPointer = true;
        return card.Containing(
            name.Sized(InnerWidth, 0).At(Anchor.Top, 0, -52),
            Well(Sky).With(new Mask { CornerRadius = 28 }).Containing(
                new Rays { Color = Sky.Lighter(0.3f) }.Sized(560),
                new Box { Color = Color.White.WithAlpha(0.3f), CornerRadius = Height }.Sized(250),
                picture));
    }

    public static Label Name(string text = "") => Ui.PanelText(text, 48);

    public static Image Picture(Sprite? sprite = null, float scale = 1.1f) =>
        Ui.Picture(sprite, Recycled_ShopItemUI.IconBox.X, Recycled_ShopItemUI.IconBox.Y).Scaled(scale);

    /// <summary>What covers the card of an item that is not owned, with its offer in place of the card's button.</summary>
    public static SceneObject Lock(params IEnumerable<SceneElement?> offer) =>
        Ui.Group("Locker").Containing(
            Well(Theme.Ink.WithAlpha(0.1f)).Containing(Ui.Icon("lock", 96).At(Anchor.TopRight, -52, -56)),
            InStrip(new Box().Named("Offer").Sized(InnerWidth + 8, ButtonHeight + 20)).Containing(Ui.Row(12, offer)));

    /// <summary>The offer of a card that asks before it sells: it reads as the button that buys, to be greyed when too dear.</summary>
    /// <param name="tag">What a tap on it means to the grid.</param>
    public static ButtonFace PriceSlab(string tag, Label price, float width) =>
        Ui.Slab(tag, Theme.Green, width, ButtonHeight, Ui.Purchase(price)).Named("Price");

    /// <summary>The button of a card that buys at once when tapped: it says so, and the price.</summary>
    /// <param name="tag">What a tap on it means to the grid.</param>
    public static ButtonFace BuySlab(string tag, Label price) =>
        Ui.Slab(tag, Theme.Green, InnerWidth, ButtonHeight, Ui.Purchase(price)).Named("Buy");

    public static ButtonFace ChoiceSlab(string caption) =>
        InStrip(Ui.Slab(GridTags.FirstItem, Theme.Blue, caption, icon: null, InnerWidth, ButtonHeight));

    public static ListLayout Status(string text) =>
        InStrip(Ui.Row(14, Ui.Icon("check", 76).Colored(Theme.Green), Ui.PanelText(text, 54).Colored(Theme.LipOf(Theme.Green))));

    public static T InStrip<T>(T element) where T : SceneElement => element.At(Anchor.Bottom, 0, 84);

    /// <summary>On the well's lower edge: the ticket lends this item, which goes back when the ticket runs out.</summary>
    public static Box FreeRide() =>
        new Box { Color = Theme.Yellow, CornerRadius = TagHeight / 2, Outline = new(Theme.Ink, 6) }.Named("FreeRide")
            .Sized(280, TagHeight).At(Anchor.Top, 0, -WellTop - WellHeight + TagLift)
            .Containing(Ui.Capitals("Free ride", 32));

    private static Box Well(Color color) =>
        new Box { Color = color, CornerRadius = 28 }.Named("Well").Sized(InnerWidth, WellHeight).Pinned(Anchor.Top, 0, -WellTop);
}
