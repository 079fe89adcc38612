using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Editor.Building;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>Moves a bar from above the palette to the top of the screen while it would cover the selection frame.</summary>
internal sealed class ClearOfFrame : Component
{
    private bool _isHigh;
    private bool _wasWanted;

    public required SelectedItemPanel Frame { get; init; }

    /// <summary>The height of the bar's middle over the bottom of its parent, in its usual place.</summary>
    public required float Low { get; init; }

    /// <summary>The depth of the bar's middle under the top of its parent, in its place up there.</summary>
    public required float High { get; init; }

    protected override void OnLateFrame()
    {
        if (Transform.Parent is not { } screen)
            return;
        Place(screen, isHigh: false);
        bool isWanted = Frame.IsActive && Drawn.Bounds(Frame) is { } frame && Drawn.Bounds(this) is { } bar && frame.Overlaps(bar);
        // A frame that has just been shown may still have the size of the item before, for a frame.
        if (isWanted == _wasWanted)
            _isHigh = isWanted;
        _wasWanted = isWanted;
        Place(screen, _isHigh);
    }

    private void Place(Transform screen, bool isHigh) =>
        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = isHigh ? screen.Size.Y - High : Low };
}
