/*
 * Holds a fixed list, built once when the class is first used and then shared by all readers.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Content.Tables;

/// <summary>The goals, one for each thing that is counted: threshold, coins paid and preference key.</summary>
public static class Achievements
{
    /// <summary>
    /// The last argument is the preference key, so renaming one cuts that goal off from whatever is
    /// stored under the old name.
    /// </summary>
    public static IReadOnlyList<GameAchievement> All { get; } =
    [
        new(AchievementId.Rounds, 25, 2000, "AchievementRounds"),
        new(AchievementId.Score, 250_000, 3000, "AchievementScore"),
        new(AchievementId.BrokenBones, 100, 2500, "AchievementBones"),
        new(AchievementId.TornLimbs, 50, 3000, "AchievementLimbs"),
        new(AchievementId.AirSeconds, 300, 2500, "AchievementAir"),
        new(AchievementId.Flips, 100, 2500, "AchievementFlips"),
        new(AchievementId.VehicleParts, 150, 2500, "AchievementVehicles"),
        new(AchievementId.Coins, 10_000, 2000, "AchievementCoins"),
        new(AchievementId.RewardedAds, 10, 5000, "AchievementVideos"),
    ];
}
