namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>Where a pose puts one object of the doll, in its parent's axes.</summary>
/// <param name="Position">None leaves it where it is.</param>
public readonly record struct PoseKey(string Name, float Rotation, Vector2? Position = null);
