namespace Tumblebones.Game.Gameplay.Results;

/// <summary>What a round on a built-in level is worth.</summary>
public static class RoundPayout
{
    /// <summary>The points that make a coin.</summary>
    public const int CoinExchangeRate = 30;

    /// <summary>The bonus for a new best, as a share of the coins.</summary>
    public const float HighScoreExchangeRate = 0.05f;

    /// <summary>A round that is worth more pays this, and a random little on top.</summary>
    public const int ScoreCeilValue = 15_000;

    private const int LeastOnTop = 11;
    private const int MostOnTop = 999;

    public static int Coins(long totalScore, bool isNewBest, RandomSource random)
    {
        long worth = totalScore / CoinExchangeRate;
        int coins = worth > ScoreCeilValue ? ScoreCeilValue + random.Range(LeastOnTop, MostOnTop + 1) : (int)worth;
        return isNewBest ? coins + Math.Max(1, (int)(HighScoreExchangeRate * coins)) : coins;
    }
}
