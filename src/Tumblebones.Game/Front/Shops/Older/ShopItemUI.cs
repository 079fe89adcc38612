namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>A cell of the round's older shop. A tap equips an item that is owned.</summary>
public sealed class ShopItemUI : OlderCell<IngameShopUI>
{
    protected override void ClickOwnedItem(IngameShopUI shop) => shop.UseItem(Id, Type);
}
