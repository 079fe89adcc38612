namespace Tumblebones.Game.Front.Deals;

/// <summary>How an offer is paid for.</summary>
public enum eTypeSale
{
    Coin = 0,
    RewardAds = 1,
    Free = 3,
}
