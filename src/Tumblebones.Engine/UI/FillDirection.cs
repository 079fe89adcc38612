namespace Tumblebones.Engine.UI;

public enum FillDirection
{
    Right,
    Up,

    /// <summary>Around the pivot, from twelve o'clock.</summary>
    Clockwise,
}
