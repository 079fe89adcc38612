namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>An item for sale, with its price in coins.</summary>
public sealed record ShopItem(int Id, int Price);
