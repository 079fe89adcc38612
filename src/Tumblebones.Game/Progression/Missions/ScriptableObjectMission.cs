namespace Tumblebones.Game.Progression.Missions;

/// <summary>The table of missions: one for each task type, in the order of the types' numbers.</summary>
public sealed record ScriptableObjectMission(params IReadOnlyList<Mission> Missions);
