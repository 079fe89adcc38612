using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Shops;

/// <summary>A cell of the kit bar. Choosing a kit only lowers the count that is shown; the launch uses it up.</summary>
public sealed class KitItem : Component
{
    /// <summary>The cell that is chosen for the coming launch.</summary>
    public static KitItem? PreviousItem
    {
        get => Application.Current.Instances.Get<KitItem>();
        set
        {
            KitItem? previous = PreviousItem;
            Application.Current.Instances.Set(value);
            previous?.ShowAmount();
            value?.ShowAmount();
        }
    }

    /// <summary>The kit's ID in the pool of kit templates.</summary>
    public required int Id { get; init; }

    public SHOP_TYPE Type { get; init; } = SHOP_TYPE.KIT;
    public required string ItemName { get; init; }
    public required string ItemDescription { get; init; }

    /// <summary>In coins a kit.</summary>
    public required float Price { get; init; }

    public required Sprite? IconSprite { get; init; }
    public required Recycled_IngameShopUI IngameShopUI { get; init; }
    public required Label AmountLabel { get; init; }

    /// <summary>The sign that stands in for a count of none.</summary>
    public required SceneElement PurchaseBtn { get; init; }

    /// <summary>Says that the kit goes with the coming launch, beside the count of those that are left after it.</summary>
    public required SceneElement ChosenMark { get; init; }

    /// <summary>The count that is held for the cell: one below the stored count while the cell is chosen.</summary>
    public int Amount
    {
        get;
        private set
        {
            field = value;
            ShowAmount();
        }
    }

    /// <summary>The key under which the kits are counted.</summary>
    public string ItemString => Type.Identifier(Id);

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>Takes the chosen kit, if there is one, from the player's stock.</summary>
    public static void ConsumeItem()
    {
        if (PreviousItem is { } chosen)
            Save.ConsumeKit(chosen.ItemString);
    }

    public void SetInfo() => Amount = Save.KitAmount(ItemString);

    public void ClickItem()
    {
        if (Save.KitAmount(ItemString) <= 0)
        {
            BuyBooster_DataLoad.Instance?.Load(this);
            PopUpEvent.Instance.OnOpenClick((int)Ingame_UIScene.BuyBooster);
        }
        else if (PreviousItem != this)
        {
            PreviousItem?.Unchoose();
            IngameShopUI.UseItem(Id, Type);
            Choose();
            PreviousItem = this;
        }
    }

    public void Choose() => Amount--;

    public void Unchoose() => Amount++;

    public int CostOf(int amount) => (Price * amount).RoundToInt();

    /// <summary>Does nothing when the kits are not free and the player cannot pay.</summary>
    public void Buy(int amount, bool isFree)
    {
        if (!isFree)
        {
            if (!Save.CheckBuy(CostOf(amount)))
                return;
            Rewards.ReportCoinsSpent(Price * amount, ItemString);
            RoundDirector.Current?.CheckShopItem.CheckAllNoticeItem();
        }
        Rewards.Give(RewardSource.Purchase, Reward.OfKit(Id, amount));
        SetInfo();
    }

    protected override void OnStart() => SetInfo();

    private void ShowAmount()
    {
        // A kit that is taken along shows that none will be left, rather than offer to sell more at a tap that chooses it.
        bool isChosen = PreviousItem == this;
        AmountLabel.Text = Amount.ToString();
        AmountLabel.SetActive(Amount > 0 || isChosen);
        PurchaseBtn.SetActive(Amount <= 0 && !isChosen);
        ChosenMark.SetActive(isChosen);
    }
}
