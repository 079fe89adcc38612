using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Shops;

/// <summary>The pop-up that sells a pack of kits for coins, or gives one for an ad. Either closes it.</summary>
public sealed class BuyBooster_DataLoad : Component
{
    /// <summary>The number of kits whose price is shown.</summary>
    public const int PackSize = 3;

    private KitItem? _item;

    /// <summary>The pop-up of the scene, also while it has never been opened.</summary>
    public static BuyBooster_DataLoad? Instance => Application.Current.Scenes.Find<BuyBooster_DataLoad>(includeInactive: true);

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required IReadOnlyList<Image> ItemIcon { get; init; }
    public required Label Price { get; init; }

    /// <summary>It is off for a player who cannot pay.</summary>
    public required AnimatedButton BuyButton { get; init; }

    public UIScene PopUp => Require<UIScene>();

    public void Load(KitItem item)
    {
        (_item, Title.Text, Description.Text) = (item, item.ItemName, item.ItemDescription);
        Price.Text = $"{(int)(item.Price * PackSize)}";
        BuyButton.Interactable = ShopCoinUI.CheckEnoughCoin(item.CostOf(PackSize));
        foreach (Image icon in ItemIcon)
            icon.Sprite = item.IconSprite;
    }

    public void Buy(int amount)
    {
        _item?.Buy(amount, isFree: false);
        PopUpEvent.Instance.OnExitClick(PopUp);
    }

    public void Free() => Rewards.WatchAd(
        "rewardads_buybooster", () => _item is { } item ? Reward.OfKit(item.Id, 1) : new(), onPaid: () =>
        {
            _item?.SetInfo();
            PopUpEvent.Instance.OnExitClick(PopUp);
        });
}
