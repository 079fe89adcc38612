using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// Widens a panel made for an upright screen by as many whole page widths as a wide window holds, so that its lists lay
/// out more columns instead of leaving the sides empty. A panel of pages grows no wider than its pages need, and one
/// whose content is laid out for its upright width, such as a set of cards, does not grow at all.
/// </summary>
public sealed class Widening : Component
{
    private ScrollEvent? _pager;
    private bool _fillsWidth;

    /// <summary>The width of a panel that spans this many pages, keeping the upright screen's margins.</summary>
    public static float Width(int pages) => pages * ScrollEvent.PageWidth - (ScrollEvent.PageWidth - Theme.SheetWidth);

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
        int pages = Math.Max(1, (int)((Transform.Parent?.Size.X ?? 0) / ScrollEvent.PageWidth));
        if (_pager is not null)
            pages = Math.Clamp(_pager.BaseGrid.Children.Count, 1, pages);
        Transform.Size = Transform.Size with { X = Width(pages) };
    }
}
