namespace Tumblebones.Game.Progression.Missions;

/// <summary>What a mission counts. The numbers are stored in the save.</summary>
public enum eTypeTaskMissionProgress
{
    PlayGame,
    Score,
    BoneBreak,
    OnAir,
    FlipScore,
    VehicleBreak,
    WatchAds,
    EarnCoin,
}
