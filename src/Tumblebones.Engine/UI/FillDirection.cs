namespace Tumblebones.Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>Around the pivot, from twelve o'clock.</summary>
    Clockwise,
}
