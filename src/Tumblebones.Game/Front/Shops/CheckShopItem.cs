using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops;

/// <summary>The dots that tell the player of something new that they can afford.</summary>
public sealed class CheckShopItem
{
    public const int VehicleNotice = 0;

    private static readonly SHOP_TYPE[] Types = [SHOP_TYPE.VEHICLE, SHOP_TYPE.DOLL, SHOP_TYPE.PROP];

    /// <summary>These can be won, so the player is not urged to buy them.</summary>
    private static readonly string[] RewardItems = ["VEHICLE2", "VEHICLE6", "DOLL5", "DOLL6"];

    /// <summary>For vehicles, dolls and props, in that order. A match has none for props.</summary>
    public required IReadOnlyList<SceneElement> Notices { get; init; }

    public void CheckAllNoticeItem()
    {
        for (int id = 0; id < Notices.Count; id++)
            CheckNoticeShopItem(id);
    }

    public void CheckNoticeShopItem(int id)
    {
        SHOP_TYPE type = Types.ElementAtOrDefault(id);
        Notices[id].SetActive(type.Rows().Any(row =>
            ShopCoinUI.CheckEnoughCoin(row.Price)
            && !PlayerPersistentData.Instance.HasShopItem(type, row.Id)
            && !RewardItems.Contains(type.Identifier(row.Id))));
    }
}
