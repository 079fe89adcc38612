namespace Tumblebones.Game.Front.Deals;

/// <summary>What an offer gives.</summary>
public enum eTypeDailySale
{
    Coin,

    /// <summary>Kits of one kind.</summary>
    Item,

    /// <summary>Kits of every kind, and coins.</summary>
    ItemAndCoin,

    /// <summary>Kits of every kind.</summary>
    AllItem,
    Energy,
}
