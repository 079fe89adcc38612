/*
 * Holds one task and its stages in playing order; the progress bar picks a stage by its saved
 * index and shows the task's name.
 */
namespace Tumblebones.Game.Progression.Missions;

/// <summary>A task with its ladder of stages.</summary>
public sealed record Mission(eTypeTaskMissionProgress ETypeTaskMissionProgress, params IReadOnlyList<DataMission> DataMissions)
{
    /// <summary>
    /// An index, not a count: three stages give 2, and none gives -1.
    /// </summary>
    public int LastStage => DataMissions.Count - 1;

    /// <summary>
    /// A type without its own arm falls through to "Earn Coin" instead of throwing.
    /// </summary>
    public string TaskName => ETypeTaskMissionProgress switch
    {
        eTypeTaskMissionProgress.PlayGame => "Play Game",
        eTypeTaskMissionProgress.Score => "Score",
        eTypeTaskMissionProgress.BoneBreak => "Bone Break",
        eTypeTaskMissionProgress.OnAir => "On Air",
        eTypeTaskMissionProgress.FlipScore => "Flip Score",
        eTypeTaskMissionProgress.VehicleBreak => "Vehicle Break",
        eTypeTaskMissionProgress.WatchAds => "Watch Ads",
        _ => "Earn Coin",
    };
}
