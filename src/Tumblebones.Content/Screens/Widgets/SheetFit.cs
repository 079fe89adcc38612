using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// Sizes a panel made for an upright screen to what it holds. In a wide window it widens by as many pages as there is
/// room for, so that its lists lay out more columns instead of leaving the sides empty; a panel of pages or of rows
/// grows no wider than its pages or its rows need, and one whose content is laid out for its upright width, such as a
/// set of cards, does not grow at all. Its top stays where it is, and it ends a margin below what it holds when that
/// is shorter than the panel.
/// </summary>
public sealed class SheetFit : Component
{
    /// <summary>The room left below what a panel holds, and above what stands at its foot.</summary>
    private const float Margin = 40;

    private ScrollEvent? _pager;
    private List<ListLayout> _wrapping = [];
    private bool _fillsWidth, _hasGrid;
    private float _height, _top;

    /// <summary>What the panel holds is built with it, so what it is laid out by is found once.</summary>
    protected override void OnCreate()
    {
        _pager = Owner.GetInChildren<ScrollEvent>(includeInactive: true);
        _wrapping = [.. Owner.GetAllInChildren<ListLayout>(includeInactive: true).Where(list => list.Wraps)];
        _hasGrid = Owner.GetAllInChildren<GridLayout>(includeInactive: true).Any(grid => grid.FillsWidth);
        _fillsWidth = _pager is not null || _wrapping.Count > 0 || _hasGrid;
        (_height, _top) = (Transform.Size.Y, Transform.AnchoredPosition.Y + Transform.Size.Y / 2);
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private static float Width(int pages, float pitch) => Theme.SheetWidth + (pages - 1) * pitch;

    private void Fit()
    {
        float width = Transform.Size.X;
        if (_fillsWidth)
        {
            (float pitch, int most) = Columns();
            // Pages side by side stand on trays that reach beyond the cards of the outer ones.
            float trays = _pager is not null ? 2 * PageTray.Padding : 0;
            float room = (Transform.Parent?.Size.X ?? 0) - trays;
            int pages = Math.Clamp(1 + (int)((room - ScrollEvent.PageWidth) / pitch), 1, Math.Max(most, 1));
            _pager?.PagesInView = pages;
            width = Width(pages, pitch) + (pages > 1 ? trays : 0);
        }
        Transform.Size = Transform.Size with { X = width };
        float height = Math.Min(_height, Needed(Transform, _height));
        Transform.Size = new Vector2(width, height);
        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = _top - height / 2 };
    }

    /// <summary>
    /// How far apart the columns that a wider panel adds stand, and how many there can be: pages side by side, rows as
    /// wide as the widest and as far apart as the list sets them, or a grid's cells, which fill any width.
    /// </summary>
    private (float Pitch, int Most) Columns()
    {
        if (_pager is not null)
            return (_pager.SideBySidePitch, _pager.BaseGrid.Children.Count);
        if (_hasGrid)
            return (ScrollEvent.PageWidth, int.MaxValue);
        (float pitch, int most) = (0, 0);
        foreach (ListLayout list in _wrapping)
        {
            (float widest, int rows) = (0, 0);
            foreach (Transform row in list.Transform.Children)
            {
                if (row.IsActiveSelf)
                    (widest, rows) = (MathF.Max(widest, row.Size.X), rows + 1);
            }
            if (rows > 0)
                (pitch, most) = (MathF.Max(pitch, widest + list.Spacing), Math.Max(most, rows));
        }
        return (pitch > 0 ? pitch : ScrollEvent.PageWidth, most);
    }

    /// <summary>
    /// The height that the children of a rectangle need of it: what hangs from its top, what stands on its foot with a
    /// margin between them, and what spans it with the room that its list takes. Anything else keeps it as it is.
    /// </summary>
    /// <param name="full">The rectangle's height in a panel of its full height.</param>
    private static float Needed(Transform box, float full)
    {
        var reach = new Reach();
        if (!reach.Gather(box, full, 0, 0))
            return box.Size.Y;
        return MathF.Max(reach.Spanning, reach.FromTop + (reach.FromFoot > 0 ? Margin + reach.FromFoot : Margin));
    }

    /// <summary>How far down from a panel's top and up from its foot its content reaches, and what spans it needs.</summary>
    private struct Reach
    {
        public float FromTop, FromFoot, Spanning;

        /// <summary>
        /// Takes in the children of a rectangle that lies this far inside the panel. A group that spans the rectangle
        /// is looked into; one that scrolls needs the room its list takes.
        /// </summary>
        /// <returns>Whether every child could be measured.</returns>
        public bool Gather(Transform box, float full, float top, float foot)
        {
            foreach (Transform child in box.Children)
            {
                if (!child.IsActiveSelf)
                    continue;
                (float low, float high, float scale) = (child.AnchorMin.Y, child.AnchorMax.Y, child.LocalScale.Y);
                (float lowest, float highest) = Extent(child);
                if (low == 1 && high == 1)
                    FromTop = MathF.Max(FromTop, top + box.Rect.Max.Y - (child.LocalPosition.Y + lowest * scale));
                else if (low == 0 && high == 0)
                    FromFoot = MathF.Max(FromFoot, foot + child.LocalPosition.Y + highest * scale - box.Rect.Min.Y);
                else if (low != 0 || high != 1)
                    return false;
                else
                {
                    (float above, float below) = (top - child.OffsetMax.Y, foot + child.OffsetMin.Y);
                    float inner = full - child.OffsetMin.Y + child.OffsetMax.Y;
                    if (child.Get<ScrollArea>() is { } list)
                        Spanning = MathF.Max(Spanning, above + Taken(list, inner) + below);
                    else if (!Gather(child, inner, above, below))
                        return false;
                }
            }
            return true;
        }
    }

    /// <summary>
    /// How far a child reaches down and up in its own units: a group of no height of its own, such as a row of buttons
    /// that is laid out around its middle, reaches as far as what it holds.
    /// </summary>
    private static (float Lowest, float Highest) Extent(Transform child)
    {
        (float lowest, float highest) = (child.Rect.Min.Y, child.Rect.Max.Y);
        if (child.Rect.Height > 0)
            return (lowest, highest);
        foreach (Transform inner in child.Children)
        {
            if (!inner.IsActiveSelf)
                continue;
            float scale = inner.LocalScale.Y;
            lowest = MathF.Min(lowest, inner.LocalPosition.Y + inner.Rect.Min.Y * scale);
            highest = MathF.Max(highest, inner.LocalPosition.Y + inner.Rect.Max.Y * scale);
        }
        return (lowest, highest);
    }

    /// <summary>
    /// What a scrolling list needs: as high as its rows, laid out now for the panel's width, and room for any card that
    /// stands in the room a short list leaves when the panel at its full height has room for it, shown or not yet, so
    /// that it still fits.
    /// </summary>
    /// <param name="full">The list's height in a panel of its full height.</param>
    private static float Taken(ScrollArea list, float full)
    {
        list.Content.Get<Layout>()?.Arrange();
        float taken = list.Content.Size.Y;
        foreach (Transform child in list.Transform.Children)
        {
            if (child != list.Content && child.Get<ScrollThumb>() is null && taken + child.Size.Y <= full)
                taken += child.Size.Y + 2 * Margin;
        }
        return taken;
    }
}
