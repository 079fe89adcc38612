namespace Tumblebones.Game.Progression.Missions;

/// <summary>Marks an object that accompanies the mission table while it is edited. It has no behaviour.</summary>
public sealed class MissionScriptableEditor : Component;
