using Tumblebones.Game.Progression.Bonuses;

namespace Tumblebones.Content.Tables;

/// <summary>The bonus for time spent in the game: the first comes quickly, and later ones pay for the longer wait.</summary>
public static class OnlineBonuses
{
    public static OnlineBonusController Timer() => new()
    {
        RewardDuration = [120, 300, 600, 900, 1200],
        RewardPrize = [100, 250, 500, 800, 1200],
    };
}
