namespace Tumblebones.Game.Core;

/// <summary>How far an achievement has come. The numbers are part of the save data.</summary>
public enum AchievementState
{
    InProgress,
    Claimable,
    Claimed,
}
