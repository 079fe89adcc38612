namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>A cell of the menu's older shop. An item that is owned does not answer.</summary>
public sealed class ShopItemMenu : OlderCell<MenuShopUI>;
