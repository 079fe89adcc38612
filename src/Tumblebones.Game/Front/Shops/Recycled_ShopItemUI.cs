using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops;

/// <summary>A cell of the in-game shop. Its grid hands it the taps.</summary>
public sealed class Recycled_ShopItemUI : ShopCell
{
    public static readonly Color OriginalColor = Color.FromBytes(5, 210, 7);
    public static readonly Color TooDearColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The box that an item's icon is fitted into, keeping its shape.</summary>
    public static readonly Vector2 IconBox = new(300, 280);

    public required Label LabelName { get; init; }
    public required Label LabelPrice { get; init; }
    public required Image SprItem { get; init; }

    /// <summary>The price badge, whose colour tells whether the player can pay.</summary>
    public required Graphic SprPrice { get; init; }

    /// <summary>Buys at once. It is offered only to a player who can pay.</summary>
    public required SceneElement BuyBtn { get; init; }

    public required SceneElement SelectBtn { get; init; }

    /// <summary>The mark of the item in use, shown in place of <see cref="SelectBtn"/>.</summary>
    public required SceneElement SelectedText { get; init; }

    /// <summary>The selection slot for which the cell was last tapped.</summary>
    public int ClickIndex { get; set; }

    private Recycled_IngameShopUI IngameShopUI
    {
        get => field ?? throw new InvalidOperationException("The cell has not been given its item.");
        set;
    }

    public void SetItem(int id, string name, int price, SHOP_TYPE type, Recycled_IngameShopUI shop)
    {
        (IngameShopUI, LabelName.Text, LabelPrice.Text) = (shop, name, price.ToString());
        SprItem.Sprite = GameManager.Instance.CreateIcon(type.IconPath(id));
        SetItem(id, price, type);
        ShowEquipped(false);
    }

    /// <summary>Marks the choice of nothing, on which every selection slot starts.</summary>
    public void NoneItemSetup() => ShowEquipped(true);

    public Sprite? GetItemSprite() => SprItem.Sprite;

    /// <summary>Equips an item that the player owns, and buys one that they do not.</summary>
    public void ClickItem(int clickIndex)
    {
        ClickIndex = clickIndex;
        if (IsOwned)
        {
            AudioManager.Play(clips => clips.BtnClick);
            Equip();
        }
        else
        {
            AudioManager.Play(clips => clips.UnlockItem);
            IngameShopUI.ShowUnlockDialog(this);
        }
    }

    /// <summary>Takes the mark over from the cell that had it in a slot.</summary>
    public void ReselectedOnSameProp(int clickIndex)
    {
        Unmark(clickIndex);
        ShowEquipped(true);
        IngameShopUI.CurrentSelected[clickIndex] = this;
    }

    /// <summary>Also takes it from the slot that was shown before, since slots share their cells.</summary>
    public void ReselectedOnAnotherProp(int oldClickedIndex, int clickIndex)
    {
        Unmark(oldClickedIndex);
        ReselectedOnSameProp(clickIndex);
    }

    internal void Equip()
    {
        IngameShopUI.UseItem(Id, Type);
        ReselectedOnSameProp(ClickIndex);
    }

    protected override void OnCoinAmountChange(int coin)
    {
        SprPrice.Color = coin >= Price ? OriginalColor : TooDearColor;
        BuyBtn.SetActive(coin >= Price);
    }

    private void Unmark(int slot) =>
        IngameShopUI.CurrentSelected.GetValueOrDefault(slot, IngameShopUI.NoneItem).OrNull()?.ShowEquipped(false);

    private void ShowEquipped(bool isEquipped)
    {
        SelectBtn.SetActive(!isEquipped);
        SelectedText.SetActive(isEquipped);
    }
}
