namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>The base of what moves by itself, so that the map editor can hold it still until its game starts.</summary>
public class MovingObjInEditor : Component;
