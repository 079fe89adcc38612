using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>
/// All that a round or a match sells. It fills the controls' kit bar and puts the notices on their buttons; the scene
/// puts <see cref="KitPurchase"/> and <see cref="Screens"/> on its canvas, <see cref="Shop"/> among its roots, and hands the
/// rest to its director.
/// </summary>
internal sealed class RideShop
{
    public RideShop(RideControls controls, AnimatedButton? propsButton = null)
    {
        KitItems = [.. KitOffer.All.Select(kit => KitBar.Cell(kit, Shop))];
        controls.KitGrid.Containing(KitItems);

        AnimatedButton?[] buttons = [controls.VehicleButton, controls.DollButton, propsButton];
        Notices = new CheckShopItem { Notices = [.. buttons.OfType<AnimatedButton>().Select(AddNotice)] };
        Screens = [Shop.IngameShopPane, Shop.GridItemEvent.PurchasePopUp];
    }

    public Recycled_IngameShopUI Shop { get; } = ShopScreen.Build();
    public CheckShopItem Notices { get; }
    public IReadOnlyList<KitItem> KitItems { get; }

    public UIScene KitPurchase { get; } = KitBar.PurchasePopUp().PopUp;

    /// <summary>The shop, and the pop-up in front of it.</summary>
    public IReadOnlyList<UIScene> Screens { get; }

    public static void Register(Application app) =>
        app.Resources.Add(SHOP_TYPE.NONE.IconPath(Items.NoneId), () => Art.Interface("Shop/none"));

    private static Box AddNotice(AnimatedButton button)
    {
        Box dot = Ui.NoticeDot().Hidden();
        button.Containing(dot);
        return dot;
    }
}
