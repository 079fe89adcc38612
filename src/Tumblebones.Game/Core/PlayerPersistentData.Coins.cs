namespace Tumblebones.Game.Core;

// The balance, and the counter that shows it.
public sealed partial class PlayerPersistentData
{
    public const int StartingCoins = 5000;

    /// <summary>A smaller change is counted silently, coin by coin; a larger one in this many steps.</summary>
    private const int CountSteps = 10;

    private const float CountStepSeconds = 0.02f;

    private Routine? _count;

    /// <summary>Raised with the new balance, just before it is stored.</summary>
    public event Action<int>? OnCoinChange;

    /// <summary>The coin counter's number; none until the first menu of the run.</summary>
    public Label? CoinTxt { get => field.OrNull(); set; }

    public SceneElement? CoinIcon { get => field.OrNull(); set; }
    public ParticleEffect? CoinVFX { get => field.OrNull(); set; }

    /// <summary>The balance. A negative one that was stored is put back to <see cref="StartingCoins"/>.</summary>
    public int Coin
    {
        get
        {
            if (Store.GetInt("Coin") < 0)
                Store.SetInt("Coin", StartingCoins);
            return Store.GetCount("Coin", StartingCoins);
        }
        set
        {
            int old = Coin;
            GameFlowData.Existing?.UpdateAchievement(AchievementId.Coins, (long)value - old);
            App.Log.Guard(() => OnCoinChange?.Invoke(value));
            App.Log.Guard(() => ChangeCoin(value - old, old));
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

    /// <summary>Counts a change into the counter. It takes over from a count that is still running.</summary>
    public void ChangeCoin(int coinChange, int currentCoin)
    {
        _count?.Stop();
        if (CoinTxt?.Transform.Parent is { IsActiveSelf: true } && coinChange != 0)
            _count = StartRoutine(EffectCoinMoneyPanel(coinChange, currentCoin));
        else
            SetCoinTxt(currentCoin + coinChange);
    }

    public void SetCoinTxt(int coin) => CoinTxt?.Text = coin.ToString();

    private IEnumerable<Wait> EffectCoinMoneyPanel(int change, int start)
    {
        CoinVFX?.Play();
        SetCoinTxt(start);
        int steps = Math.Min(Math.Abs(change), CountSteps);
        for (int step = 1; step <= steps; step++)
        {
            if (steps == CountSteps)
                AudioManager.Play(clips => clips.AddCoin);
            yield return Wait.RealSeconds(CountStepSeconds);
            SetCoinTxt(start + (step == steps ? change : change / steps * step));
        }
    }
}
