namespace Tumblebones.Game.Editor.Building;

/// <summary>The edge of an item that a resize handle pulls, in the item's own axes.</summary>
public enum ScalerDir
{
    Right,
    Left,
    Up,
    Down,
}
