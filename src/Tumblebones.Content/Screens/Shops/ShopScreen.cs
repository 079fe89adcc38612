/*
 * Builds the in-game shop with its confirmation pop-up and returns them wired into one
 * Recycled_IngameShopUI. One grid is made at once and placed under the page controls, but no page
 * or item is filled in here: the shop receives NewGrid, NewPage and NewCell as templates to create
 * them from. The pop-up's filler goes to the object that handles the grid's events, and the close
 * button is bound last, once there is a shop to hide.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>The in-game shop: a sheet of four cards that slides up, and the pop-up that confirms a purchase.</summary>
internal static class ShopScreen
{
    private const float CardGap = 28;

    private static readonly Vector2 CardSize = new(ItemCard.Width, ItemCard.Height);
    /// <summary>
    /// Two cards and one gap each way: 2 * 458 + 28 = 944 wide, which is the sheet's inner width,
    /// and 2 * 570 + 28 = 1168 high.
    /// </summary>
    private static readonly Vector2 PageSize = 2 * CardSize + new Vector2(CardGap);

    public static Recycled_IngameShopUI Build()
    {
        // This must come first, since it hands out the pager that the events object below takes
        // its scroll source, duration and frame from.
        SceneObject paging = PageControls.Build(NewGrid().Transform, out ScrollEvent pager);
        IngameShop_GridItemEvent pages = new IngameShop_GridItemEvent
        {
            DataLoad = Confirmation(),
            ScrollEvent = pager,
            MinValueToSwipe = PageControls.SlowestSwipe,
            MaxValueToSwipe = ScrollEvent.PageWidth,
            MaxDuration = pager.PageScrollDuration,
            DurationScale = PageControls.SwipeHaste,
            PopDownScale = PageControls.HeldScale,
        }
        .Framing(pager, PageSize.Y + 20, top: 96);

        Label banner = Ui.Title();
        AnimatedButton close = Ui.CloseButton();
        SceneObject sheet = Ui.Group("Sheet").Containing(Ui.Sheet(banner, Theme.Blue, pages, paging, close));
        // The two lists run in parallel: the sheet is paired with a position one canvas height
        // further down. The dimmer is a separate child and not in the list, so it does not travel
        // with the sheet.
        UIScene pane = new UIScene { WipedList = [sheet], WipedPosList = [new(0, -Canvas.ReferenceSize.Y)], BackButton = close }
            .Named("Shop").Stretched().Hidden()
            .Containing(Ui.Dimmer().Colored(Theme.DeepShade), Ui.AboveBanner("Body").Containing(sheet));

        var shop = new Recycled_IngameShopUI
        {
            IngameShopPane = pane,
            LbBanner = banner,
            GridItemEvent = pages,
            ShopGridTemplate = new Template(NewGrid),
            SubShopGridTemplate = new Template(NewPage),
            ShopItemUITemplate = new Template<Recycled_ShopItemUI>(NewCell),
        };
        close.Does(shop.Hide);
        return shop;
    }

    private static SceneObject NewGrid() => new("Grid");

    /// <summary>
    /// The size is fixed at a full page rather than fitted to the content, so a page with fewer
    /// than four cards keeps its width, and its cards start from the top left.
    /// </summary>
    private static GridLayout NewPage() =>
        new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new(CardGap), Alignment = Anchor.TopLeft }
            .Named("Page").With(new PageTray()).Sized(PageSize.X, PageSize.Y);

    /// <summary>A locked card asks before it sells, wherever it is tapped, except on the button that says it buys.</summary>
    private static Recycled_ShopItemUI NewCell()
    {
        (Label name, Label price, Image picture) = (ItemCard.Name(), Ui.Text("", 46), ItemCard.Picture());
        // The price alone, grey, while the player cannot pay it; covered by the button that buys while the player can.
        ButtonFace badge = ItemCard.PriceSlab(GridTags.SecondItem, price, ItemCard.InnerWidth);
        // The item is handed only the first price label, so the label on the buying button takes
        // its text from that one through Echo.
        Label buyPrice = Ui.Text("", price.FontSize).With(new Echo { Source = price });
        ButtonFace buy = ItemCard.BuySlab(GridTags.FirstItem, buyPrice);
        ButtonFace select = ItemCard.ChoiceSlab("Select");
        // The grey price and the preview area carry the same tag, so a tap on either means the
        // same to the grid; only the buying button in front of them carries the other.
        SceneObject locker = ItemCard.Lock(new SceneObject("Offers").Sized(ItemCard.InnerWidth, ItemCard.ButtonHeight)
                .Containing(badge, buy))
            .Containing(new HitArea().Named("Preview").Tagged(GridTags.SecondItem).Stretched().As(out HitArea preview));
        // Containing added the preview area last, in front of the offers, where it would take the
        // taps meant for the buying button. Index 0 moves it behind them.
        preview.Transform.SiblingIndex = 0;
        SceneObject inUse = Ui.Group("InUse").Containing(
            new Box { Color = Color.Clear, CornerRadius = 46, Outline = new(Theme.Green, 16) }.Stretched(-6, -6, -6, -6),
            ItemCard.Status("IN USE"));
        Box freeRide = ItemCard.FreeRide().Hidden();

        // Later children lie in front: the locker covers the select button and the in-use mark,
        // and the free ride tag stays visible above them all.
        return new Recycled_ShopItemUI
        {
            LabelName = name,
            LabelPrice = price,
            SprItem = picture,
            SprPrice = badge,
            BuyBtn = buy,
            Locker = locker,
            SelectBtn = select,
            SelectedText = inUse,
            FreeRideMark = freeRide,
        }
        .Containing(ItemCard.Build(name, picture).Tagged(GridTags.FirstItem)
            .Containing(select, inUse, locker, freeRide));
    }

    private static PurchasePopUp_DataLoad Confirmation()
    {
        (Label name, Label price, Image picture) = (Ui.Text("", 80), Ui.Text("", 64), ItemCard.Picture(scale: 1.7f));
        AnimatedButton buy = Ui.PriceButton(price, 640, 170).Named("Confirm");
        UIScene dialog = Ui.Dialog("Unlock it?", Theme.Yellow, 880, 1070,
            Showcase.Build(Theme.Blue, 760, 660, picture.At(0, 66), name.Sized(680, 0).At(Anchor.Bottom, 0, 80))
                .Pinned(Anchor.Top, 0, -116),
            buy.At(Anchor.Bottom, 0, 150));

        var filler = new PurchasePopUp_DataLoad { NameLabel = name, ItemImage = picture, PriceLabel = price };
        // Bound only now, because the button is part of the dialog and the filler is created after
        // it.
        buy.Does(filler.Unlock);
        return dialog.Named("Purchase").Owner.Add(filler);
    }
}
