namespace Tumblebones.Game.Core;

/// <summary>What an achievement counts.</summary>
public enum AchievementId
{
    Rounds,
    Score,
    BrokenBones,
    TornLimbs,
    AirSeconds,
    Flips,
    VehicleParts,

    /// <summary>The signed change of the balance, so spending counts against it.</summary>
    Coins,
    RewardedAds,
}
