/*
 * Builds the mission table once by pairing the targets of each task with one shared list of
 * prizes. A change to a stage in Prizes therefore changes what that stage pays on every ladder.
 */
using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Content.Tables;

/// <summary>The missions. By the medians of the lab's sweep, a first stage takes two rounds, a ladder 30 to 45.</summary>
public static class Missions
{
    /// <summary>What the stages pay, whatever the task.</summary>
    private static readonly BonusMission[][] Prizes =
    [
        [Coins(300)],
        [Pinwheels(2)],
        [Coins(500), Missiles(1)],
        [Bombs(3)],
        [Coins(1500)],
        [Coins(2500), Pinwheels(2), Missiles(2), Bombs(2)],
    ];

    /// <summary>
    /// Must stay below Prizes: static initialisers run in textual order, and Ladder reads Prizes
    /// while this one runs.
    /// </summary>
    public static ScriptableObjectMission Table { get; } = new(
        Ladder(eTypeTaskMissionProgress.PlayGame, 2, 3, 5, 8, 10, 12),
        Ladder(eTypeTaskMissionProgress.Score, 15_000, 25_000, 45_000, 70_000, 90_000, 120_000),
        Ladder(eTypeTaskMissionProgress.BoneBreak, 3000, 5000, 9000, 14_000, 18_000, 24_000),
        Ladder(eTypeTaskMissionProgress.OnAir, 3000, 5000, 9000, 15_000, 20_000, 25_000),
        Ladder(eTypeTaskMissionProgress.FlipScore, 800, 1400, 2400, 3600, 4800, 6000),
        Ladder(eTypeTaskMissionProgress.VehicleBreak, 700, 1200, 2000, 3000, 4000, 5000),
        Ladder(eTypeTaskMissionProgress.WatchAds, 1, 2, 3, 4, 5, 6),
        Ladder(eTypeTaskMissionProgress.EarnCoin, 500, 1000, 1500, 2500, 3500, 5000));

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a target without a prize is dropped
    /// silently. For PlayGame the third target, 5, pays the third prize, 500 coins and a missile.
    /// </summary>
    private static Mission Ladder(eTypeTaskMissionProgress task, params int[] targets) =>
        new(task, [.. targets.Zip(Prizes, (target, prizes) => new DataMission(target, prizes))]);

    private static BonusMission Coins(int amount) => new(eTypeBonusMissionProgress.Coin, amount);

    /// <summary>
    /// Item1, Item2 and Item3 are pinwheels, missiles and bombs, the same order as in the daily
    /// deals.
    /// </summary>
    private static BonusMission Pinwheels(int amount) => new(eTypeBonusMissionProgress.Item1, amount);

    private static BonusMission Missiles(int amount) => new(eTypeBonusMissionProgress.Item2, amount);

    private static BonusMission Bombs(int amount) => new(eTypeBonusMissionProgress.Item3, amount);
}
