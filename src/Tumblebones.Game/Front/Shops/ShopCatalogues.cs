using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;

namespace Tumblebones.Game.Front.Shops;

/// <summary>Leads from a type of item to its catalogue.</summary>
public static class ShopCatalogues
{
    /// <summary>What the shops sell of a type, in catalogue order. Only dolls, vehicles and props are listed.</summary>
    public static IReadOnlyList<InstantiateObjectInfo> Rows(this SHOP_TYPE type) => type switch
    {
        SHOP_TYPE.DOLL => SkinConfig.Instance.Data,
        SHOP_TYPE.VEHICLE => VehicleConfig.Instance.Data,
        SHOP_TYPE.PROP => PropConfig.Instance.Data,
        _ => [],
    };
}
