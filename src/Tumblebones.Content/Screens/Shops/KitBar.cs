using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>The cells of the kit bar, and the pop-up that sells more kits.</summary>
internal static class KitBar
{
    /// <summary>The room under a cell that its caption takes while the cell is chosen, and a gap that parts it from the next.</summary>
    public const float CaptionRoom = TagTop + TagHeight + GapToNext;

    private const float BadgeSize = 68;
    private const float BadgeLift = 18;
    private const float TagWidth = 250;
    private const float TagHeight = 52;

    /// <summary>How far the frame of a chosen cell reaches beyond it.</summary>
    private const float OutlineReach = 12;

    /// <summary>How far the tag of a chosen cell reaches up over its frame, so that it hangs from that cell and no other.</summary>
    private const float TagOnFrame = 6;

    /// <summary>How far below its cell the tag of a chosen cell begins.</summary>
    private const float TagTop = OutlineReach - TagOnFrame;

    /// <summary>Between the tag and the cell below.</summary>
    private const float GapToNext = 42;

    public static KitItem Cell(KitOffer kit, Recycled_IngameShopUI shop)
    {
        const float Size = RideControls.ChoiceSize;
        Label count = CountLabel();
        Box buySign = Badge(Theme.Green).Containing(Ui.Icon("plus", 46));
        SceneObject chosen = Ui.Group("Chosen").Hidden().Containing(
            new Box { Color = Color.Clear, CornerRadius = 56, Outline = new(Theme.Green, 14) }
                .Stretched(-OutlineReach, -OutlineReach, -OutlineReach, -OutlineReach),
            TakenTag().At(Anchor.BottomLeft, TagWidth / 2 - OutlineReach, -(TagTop + TagHeight / 2)));
        AnimatedButton button = Ui.Button(Color.White, Size, Size, Ui.Picture(kit.Icon, 108, 108))
            .Named(kit.Name).Tagged(GridTags.FirstItem)
            .Containing(chosen, CountBadge(count, buySign));

        var cell = new KitItem
        {
            Id = kit.Id,
            ItemName = kit.Name,
            ItemDescription = kit.Description,
            Price = kit.Price,
            IconSprite = kit.Icon,
            IngameShopUI = shop,
            AmountLabel = count,
            PurchaseBtn = buySign,
            ChosenMark = chosen,
        };
        return button.Does(cell.ClickItem).Owner.Add(cell);
    }

    public static BuyBooster_DataLoad PurchasePopUp()
    {
        const int Pack = BuyBooster_DataLoad.PackSize;
        (Label title, Label price, Label description) = (Ui.Title(), Ui.Text("", 48), Ui.Paragraph("", 740, 120));
        (Image large, Image inPack, Image single) = (Ui.Picture(null, 340, 340), Small(), Small());
        AnimatedButton buy = Ui.PriceButton(price, 320, 140).Named("BuyKits");
        AnimatedButton free = Ui.Button(Theme.Yellow, "FREE", "video", 320, 140);

        UIScene popUp = Ui.Dialog("BuyBooster", Ui.Window(title, Theme.Purple, 880, 1160,
            Showcase.Build(Theme.Purple, 760, 440, large.With(new Pulse { Amount = 0.035f })).Pinned(Anchor.Top, 0, -116),
            description.At(0, -62),
            Ui.Row(24, Offer(inPack, Pack, buy), Offer(single, 1, free)).At(Anchor.Bottom, 0, 234)));

        var filler = new BuyBooster_DataLoad
        {
            Title = title,
            Description = description,
            Price = price,
            ItemIcon = [large, inPack, single],
            BuyButton = buy,
        };
        buy.Does(() => filler.Buy(Pack));
        free.Does(filler.Free);
        return popUp.Owner.Add(filler);

        static Image Small() => Ui.Picture(null, 130, 130);
    }

    private static Box Offer(Image icon, int amount, AnimatedButton button) =>
        Ui.Patch(368, 356).Containing(
            Ui.Row(14, icon, Ui.PanelText($"x{amount}", 80)).At(0, 82),
            button.At(Anchor.Bottom, 0, 98));

    /// <summary>
    /// Under a chosen cell: the kit is not spent yet, it rides along. It keeps to the column's edge of the screen and out of
    /// the world beside it, where the doll stands with the kit on it.
    /// </summary>
    private static Box TakenTag() =>
        new Box { Color = Theme.Green, CornerRadius = TagHeight / 2, Outline = new(Theme.Ink, 6) }.Named("ThisRound")
            .Sized(TagWidth, TagHeight).Containing(Ui.Row(6, Ui.Icon("check", 32), Ui.Capitals("This round", 30)));

    /// <summary>The text of a count, sized for <see cref="CountBadge"/>.</summary>
    public static Label CountLabel() => new Label { FontSize = 40 }.Sized(BadgeSize - 18, 0);

    /// <summary>The blue badge at the lower right corner of a kit's cell, or of the button that fires a kit.</summary>
    public static Box CountBadge(params IEnumerable<SceneElement> contents) =>
        Badge(Theme.Blue).Containing(contents).At(Anchor.BottomRight, -4, BadgeLift);

    private static Box Badge(Color color) =>
        new Box { Color = color, CornerRadius = BadgeSize, Outline = new(Theme.Ink, 6) }.Named("Badge").Sized(BadgeSize);
}
