namespace Tumblebones.Game.Progression.Challenges;

/// <summary>What a level's challenge asks for.</summary>
public enum MissionType
{
    None,
    Score,

    /// <summary>Is never met.</summary>
    ScoreWithVehicle,

    /// <summary>Rounds are not added up, so only an amount of 1 can be met.</summary>
    PlayAmount,

    BreakPart,
}
