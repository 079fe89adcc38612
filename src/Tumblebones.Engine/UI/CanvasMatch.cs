namespace Tumblebones.Engine.UI;

/// <summary>Which side of the screen a canvas takes its scale from.</summary>
public enum CanvasMatch
{
    /// <summary>Whichever lets the whole reference size be seen.</summary>
    Fit,
    Width,
    Height,
}
