using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Shops;

/// <summary>Takes the swipes and taps of the in-game shop's pages.</summary>
public sealed class IngameShop_GridItemEvent : WipeList_GridItemEvent
{
    public required PurchasePopUp_DataLoad DataLoad { get; init; }

    public UIScene PurchasePopUp => DataLoad.PopUp;

    /// <summary>The selection slot that the shop is open for.</summary>
    public int PropClickedIndex { get; set; }

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        if (clicked.GetInParents<Recycled_ShopItemUI>() is not { } cell || GetInParents<UIScene>() is { IsClosing: true })
            return true;

        // An item that was gained while its price was on show is simply equipped.
        if (clicked.Tag == GridTags.FirstItem || (clicked.Tag == GridTags.SecondItem && cell.IsOwned))
            cell.ClickItem(PropClickedIndex);
        else if (clicked.Tag == GridTags.SecondItem)
            Offer(cell);
        return true;
    }

    private void Offer(Recycled_ShopItemUI cell)
    {
        cell.ClickIndex = PropClickedIndex;
        if (!ShopCoinUI.CheckEnoughCoin(cell.Price))
            return;
        DataLoad.IngameShopDialog(cell);
        PopUpEvent.Instance.OnOpenClick(PurchasePopUp);
    }
}
