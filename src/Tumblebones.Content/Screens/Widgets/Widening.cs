using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// Widens a panel made for an upright screen by as many pages as a wide window holds, so that its lists lay out more
/// columns instead of leaving the sides empty. A panel of pages grows no wider than its pages need, and one whose
/// content is laid out for its upright width, such as a set of cards, does not grow at all.
/// </summary>
public sealed class Widening : Component
{
    private ScrollEvent? _pager;
    private bool _fillsWidth;

    /// <summary>The width of a panel that spans this many pages this far apart, keeping the upright screen's margins.</summary>
    private static float Width(int pages, float pitch) => Theme.SheetWidth + (pages - 1) * pitch;

    /// <summary>What the panel holds is built with it, so what it is laid out by is found once.</summary>
    protected override void OnCreate()
    {
        _pager = Owner.GetInChildren<ScrollEvent>(includeInactive: true);
        _fillsWidth = _pager is not null
            || Owner.GetAllInChildren<ListLayout>(includeInactive: true).Any(list => list.Wraps)
            || Owner.GetAllInChildren<GridLayout>(includeInactive: true).Any(grid => grid.FillsWidth);
    }

    protected override void OnEnable() => Widen();

    protected override void OnLateFrame() => Widen();

    private void Widen()
    {
        if (!_fillsWidth)
            return;
        float pitch = _pager?.SideBySidePitch ?? ScrollEvent.PageWidth;
        float room = Transform.Parent?.Size.X ?? 0;
        int pages = 1 + Math.Max(0, (int)((room - ScrollEvent.PageWidth) / pitch));
        if (_pager is not null)
            pages = _pager.PagesInView = Math.Clamp(_pager.BaseGrid.Children.Count, 1, pages);
        Transform.Size = Transform.Size with { X = Width(pages, pitch) };
    }
}
