namespace Tumblebones.Game.Core;

// The balance, and the counter that shows it.
public sealed partial class PlayerPersistentData
{
    public const int StartingCoins = 5000;

    /// <summary>Raised with the new balance, just before it is stored.</summary>
    public event Action<int>? OnCoinChange;

    /// <summary>The balance. A negative one that was stored is put back to <see cref="StartingCoins"/>.</summary>
    public int Coin
    {
        get
        {
            if (Store.GetInt("Coin") < 0)
                Store.SetInt("Coin", StartingCoins);
            return Store.GetInt("Coin", StartingCoins);
        }
        set
        {
            int old = Coin;
            GameFlowData.Existing?.UpdateAchievement(AchievementId.Coins, (long)value - old);
            App.Log.Guard(() => OnCoinChange?.Invoke(value));
            Store.SetInt("Coin", value);
        }
    }

    /// <summary>Pays the price if the balance covers it.</summary>
    public bool CheckBuy(int price)
    {
        if (Coin < price)
            return false;
        Coin -= price;
        return true;
    }
}
