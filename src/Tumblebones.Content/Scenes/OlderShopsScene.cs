using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops.Older;
using Tumblebones.Game.Gameplay.Hud;

namespace Tumblebones.Content.Scenes;

/// <summary>A round with the two older shops on top, for trying them out. Nothing in the game leads here.</summary>
internal static class OlderShopsScene
{
    public static IEnumerable<SceneElement> Build()
    {
        SceneObject menu = Ui.Group("OlderShopsMenu");
        IngameShopUI roundShop = OlderShopScreens.RoundShop();
        MenuShopUI menuShop = OlderShopScreens.MenuShop(menu);
        menu.Containing(Ui.Column(70,
            Ui.CaptionedButton("Garage", Theme.Purple, "vehicle").Named("OpenGarage")
                .Plays(round => roundShop.ShowList(SHOP_TYPE.DOLL, round.CurrentLevel.Placers.ElementAtOrDefault(0))),
            Ui.CaptionedButton("Shop", Theme.Purple, "coins").Named("OpenShop").Does(menuShop.ShowShopChar))
            .At(Anchor.TopRight, -110, -570));

        // The way in lies among the controls before the launch, so that nothing is swapped in flight.
        SceneElement[] round = [.. GameplayScene.Build()];
        round.OfType<IngameUIController>().Single().Outfit.Containing(menu);
        return [.. round, new Canvas { Order = CanvasOrder.Scene + 1 }.Containing(roundShop, menuShop)];
    }
}
