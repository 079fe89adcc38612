namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>The way that a <see cref="WallDetector"/> looks.</summary>
public enum RaycastDirection
{
    Up,
    Down,
    Left,
    Right,
}
