/*
 * Remembers the shop cell whose name, picture and price were last shown, so that confirming can
 * pay for its item, equip it and close the pop-up.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Shops;

/// <summary>The pop-up that asks before an item is bought, and then also equips it.</summary>
public sealed class PurchasePopUp_DataLoad : Component
{
    private Recycled_ShopItemUI? _onOffer;

    public required Label NameLabel { get; init; }
    public required Image ItemImage { get; init; }
    public required Label PriceLabel { get; init; }

    public UIScene PopUp => Require<UIScene>();

    public void IngameShopDialog(Recycled_ShopItemUI cell)
    {
        _onOffer = cell;
        (NameLabel.Text, ItemImage.Sprite, PriceLabel.Text) = (cell.LabelName.Text, cell.GetItemSprite(), $"{cell.Price}");
    }

    public void Unlock()
    {
        if (_onOffer is not null)
            UnlockItem(_onOffer);
        PopUpEvent.Instance.OnExitClick(PopUp);
    }

    /// <summary>An item that the player owns is equipped without a charge.</summary>
    public void UnlockItem(Recycled_ShopItemUI cell)
    {
        if (!cell.IsOwned)
        {
            // A refused payment stops here, before anything is granted or equipped, though Unlock
            // still closes the pop-up.
            if (!Rewards.TrySpendCoins(cell.Price, cell.ItemString))
                return;
            Rewards.Give(RewardSource.Purchase, Reward.OfItem(cell.ItemString));
            // Comes after both payment and grant, since the dots depend on the coins left and the
            // items owned.
            RoundDirector.Current?.CheckShopItem.CheckAllNoticeItem();
        }
        cell.Unlock();
        // Marks the slot in the cell's ClickIndex, which the grid's Offer sets before it opens the
        // pop-up.
        cell.Equip();
    }
}
