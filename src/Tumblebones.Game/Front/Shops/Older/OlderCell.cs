using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>A cell of an older shop, which is a button of its own. A tap buys an item that is not owned.</summary>
public abstract class OlderCell<TShop> : ShopCell where TShop : ItemShop
{
    private TShop? _shop;

    public void SetItem(ShopItem item, SHOP_TYPE type, TShop shop)
    {
        _shop = shop;
        SetItem(item.Id, item.Price, type);
    }

    public void ClickItem()
    {
        if (_shop is null)
            return;
        if (IsOwned)
            ClickOwnedItem(_shop);
        else
            _shop.ShowUnlockDialog(this);
    }

    protected virtual void ClickOwnedItem(TShop shop) { }
}
