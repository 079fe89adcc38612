using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Shops;

/// <summary>What every item shop does alike: sell a cell's item at once, without asking and without equipping it.</summary>
public abstract class ItemShop : Component
{
    private ShopCell? _pending;

    /// <summary>The type of item that was last asked for.</summary>
    public SHOP_TYPE Type { get; protected set; }

    /// <summary>Despite its name it shows nothing: it buys, if the player can pay.</summary>
    public void ShowUnlockDialog(ShopCell cell)
    {
        if (!ShopCoinUI.CheckEnoughCoin(cell.Price))
            return;
        _pending = cell;
        Unlock();
    }

    /// <summary>Does nothing, since no dialog is shown.</summary>
    public void HideUnlockDialog() { }

    /// <summary>Buys the item that was last asked for.</summary>
    public virtual void Unlock()
    {
        if (_pending is not null)
            UnlockItem(_pending);
    }

    /// <summary>An item that the player owns is never charged for.</summary>
    public void UnlockItem(ShopCell cell)
    {
        PlayerPersistentData save = PlayerPersistentData.Instance;
        if (cell.IsOwned || !save.CheckBuy(cell.Price))
            return;
        Rewards.Give(RewardSource.Purchase, Reward.OfItem(cell.ItemString));
        cell.Unlock();
        OnSold();
    }

    public abstract void Hide();

    protected virtual void OnSold() { }
}
