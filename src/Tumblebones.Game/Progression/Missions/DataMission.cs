namespace Tumblebones.Game.Progression.Missions;

/// <summary>One stage of a mission.</summary>
/// <param name="AmountTask">The target, above 0. Each stage counts from nothing.</param>
public sealed record DataMission(int AmountTask, params IReadOnlyList<BonusMission> BonusMissions);
