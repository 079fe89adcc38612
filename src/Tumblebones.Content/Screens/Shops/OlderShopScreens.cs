/*
 * Builds two shop windows from one table of categories: RoundShop stacks every category in a
 * single scrolling list, while MenuShop gives each one a tab with a list of its own. Both get
 * their frame from Window and their cells from Grid, which creates a card for each row while the
 * window is being built. The shop object has to exist before its close button is bound and before
 * Grid runs, because every cell is handed the shop it belongs to.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Shops.Older;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>The windows of the two older shops, with a cell placed for every item there is.</summary>
internal static class OlderShopScreens
{
    /// <summary>
    /// Chosen together with the gap and the column count: 458 * 0.66 is about 302.3, so three cards
    /// and two gaps of 18 take about 942.8 of the sheet's inner width of 944. A larger scale, a
    /// wider gap or a fourth column would no longer fit.
    /// </summary>
    private const float CardScale = 0.66f;
    private const float CardGap = 18;
    private const int Columns = 3;

    /// <summary>What keeps the headings and the cells from the sides of the list, as on every sheet.</summary>
    private const float Inset = (Theme.SheetWidth - Theme.SheetInnerWidth) / 2;

    /// <summary>
    /// The grid reserves the scaled size, while Cell builds each card at full size and scales it by
    /// the same factor. The two must change together, or cards overlap or drift apart.
    /// </summary>
    private static readonly Vector2 CellSize = new Vector2(ItemCard.Width, ItemCard.Height) * CardScale;

    /// <summary>
    /// The order here is the order of the headings in RoundShop and of the tabs, left to right, in
    /// MenuShop.
    /// </summary>
    private static readonly Category[] Categories =
    [
        new(SHOP_TYPE.DOLL, "Dolls", "doll", shop => shop.ShowShopChar()),
        new(SHOP_TYPE.VEHICLE, "Vehicles", "vehicle", shop => shop.ShowShopVehicle()),
        new(SHOP_TYPE.KIT, "Kits", "energy", shop => shop.ShowShopItem()),
        new(SHOP_TYPE.PROP, "Props", "prop", shop => shop.ShowShopProp()),
    ];

    /// <summary>Every category in one list.</summary>
    public static IngameShopUI RoundShop()
    {
        var shop = new IngameShopUI { Dialog = Window("Garage", out Box panel, out AnimatedButton close) };
        close.Does(shop.Hide);
        // SelectMany yields a heading and then its grid for each category, so the flat list
        // alternates between the two.
        panel.Containing(List(Categories.SelectMany(category => new SceneElement[]
        {
            Ui.Patch(0, 90).Across(Anchor.Top, 90, margin: Inset)
                .Containing(Ui.Amount(category.Icon, Ui.PanelText(category.Name, 54))),
            Grid(category.Type, shop, "USE", locker => new ShopItemUI { Locker = locker }),
        })).Stretched(top: 100, bottom: 36));
        return shop.Stretched().Containing(shop.Dialog);
    }

    /// <summary>A tab for each category, whose selected look holds its list.</summary>
    public static MenuShopUI MenuShop(SceneElement menuPanel)
    {
        // The tabs start as empty groups because the shop needs the array when it is created,
        // while their contents need the shop. The loop below fills the same objects, so the shop
        // sees the finished tabs.
        SceneObject[] tabs = [.. Categories.Select(category => Ui.Group($"{category.Name} tab"))];
        var shop = new MenuShopUI
        {
            ShopDialog = Window("Shop", out Box panel, out AnimatedButton close),
            MenuPanel = menuPanel,
            ButtonsCategory = tabs,
            SelectColor = Theme.Yellow,
        };
        close.Does(shop.Hide);

        foreach ((int index, Category category) in Categories.Index())
        {
            // Centres the row of tabs on the sheet: with four categories the middles fall at -354,
            // -118, 118 and 354. At 220 wide, neighbouring tabs are 16 apart.
            float x = (index - (Categories.Length - 1) / 2f) * 236;
            GridLayout cells = Grid(category.Type, shop, caption: null, locker => new ShopItemMenu { Locker = locker });
            tabs[index].Containing(
                Ui.PanelText(category.Name, 40).At(Anchor.Top, x, -272),
                Ui.Group("Selected").Containing(Tab(shop.SelectColor), List([cells]).Stretched(top: 316, bottom: 36)),
                Tab(Theme.Blue).Does(() => category.Open(shop)));

            // Called twice for each category, with the same place and size: once in the select
            // colour inside the Selected group, without an action, and once in blue, which opens
            // the category.
            AnimatedButton Tab(Color color) =>
                Ui.Button(color, 220, 134, Ui.Icon(category.Icon, 88)).Named(category.Name).At(Anchor.Top, x, -170);
        }
        panel.Containing(tabs);
        return shop.Stretched().Containing(shop.ShopDialog);
    }

    /// <summary>
    /// Hands out the sheet for the caller to fill and the close button for the caller to bind; the
    /// button has no action until then.
    /// </summary>
    private static SceneObject Window(string title, out Box panel, out AnimatedButton close) =>
        Ui.Group(title).Presenting(
            Ui.Sheet(Ui.Title(title), Theme.Purple, Ui.CloseButton().As(out close)).With(new PopIn()).As(out panel));

    private static ScrollArea List(IEnumerable<SceneElement> rows) =>
        Ui.Scrolling(new ListLayout { Spacing = 24, FitsContent = true }.Containing(rows)).Named("List");

    /// <param name="caption">Of the button on an item that is owned; none when a tap on it does nothing.</param>
    private static GridLayout Grid<TShop>(
        SHOP_TYPE type, TShop shop, string? caption, Func<SceneElement, OlderCell<TShop>> newCell) where TShop : ItemShop
    {
        // Kits are listed in KitOffer.All, so they are converted to the row type that the other
        // categories supply, and Cell can treat all rows alike.
        IEnumerable<InstantiateObjectInfo> rows = type == SHOP_TYPE.KIT
            ? KitOffer.All.Select(kit => new InstantiateObjectInfo(kit.Id, kit.Name, kit.Price))
            : type.Rows();
        return new GridLayout
        {
            Columns = Columns,
            CellSize = CellSize,
            Spacing = new(CardGap),
            FitsContent = true,
            FillsWidth = true,
        }
        .Across(Anchor.Top, 0, margin: Inset).Containing(rows.Select(Cell));

        AnimatedButton Cell(InstantiateObjectInfo row)
        {
            // A tap on a card buys it at once, so its button says so; grey while the player cannot pay.
            Label price = Ui.Text($"{row.Price}", 46);
            SceneObject locker = ItemCard.Lock(ItemCard.BuySlab(GridTags.FirstItem, price).With(new PriceTint { Price = price }));
            // This strip and the locker's offer stand at the same place on the card. Both are
            // always built, and the locker is added after it, so it lies in front.
            SceneElement owned = caption is null ? ItemCard.Status("OWNED") : ItemCard.ChoiceSlab(caption);
            Sprite? icon = GameManager.Instance.CreateIcon(type.IconPath(row.Id));

            OlderCell<TShop> cell = newCell(locker);
            // The cell is given its item, type and shop before ItemString is read for the button's
            // name and before a click can reach it.
            cell.SetItem(new ShopItem(row.Id, row.Price), type, shop);
            return new AnimatedButton().Named(cell.ItemString).With(cell).Does(cell.ClickItem).Containing(
                ItemCard.Build(ItemCard.Name(row.Name), ItemCard.Picture(icon)).Scaled(CardScale).Containing(owned, locker));
        }
    }

    /// <summary>
    /// Open is typed for MenuShopUI and only the tabs use it; RoundShop ignores it.
    /// </summary>
    private sealed record Category(SHOP_TYPE Type, string Name, string Icon, Action<MenuShopUI> Open);
}
