using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// Sets each page of a window onto its own tray while the window shows several side by side, with a clear gap between
/// the trays, so that the cards read page by page rather than row by row across the pages. The window grows by the trays'
/// reach above and below them: a little upward, into the room below the title, and the rest downward, so that the cards
/// move down by half a tray's reach. One page in view stands on the sheet alone, as it always did.
/// </summary>
public sealed class PageTrays : Component
{
    /// <summary>The room between two trays side by side, clearly wider than the room between the cards on them.</summary>
    private const float TrayGap = 72;

    /// <summary>How far apart pages side by side stand: the trays' reach on both and the gap between them.</summary>
    public const float PageGap = 2 * PageTray.Padding + TrayGap;

    private ScrollEvent _pager = null!;
    private Vector2 _size, _position;

    protected override void OnCreate() =>
        (_pager, _size, _position) = (Owner.Require<ScrollEvent>(), Transform.SizeDelta, Transform.AnchoredPosition);

    protected override void OnLateFrame()
    {
        bool isSideBySide = _pager.PagesInView > 1;
        float reach = isSideBySide ? PageTray.Padding : 0;
        // The window hangs from its top.
        Transform.SizeDelta = _size with { Y = _size.Y + 2 * reach };
        Transform.AnchoredPosition = _position with { Y = _position.Y + reach / 2 };
        foreach (Transform page in _pager.BaseGrid.Children)
            page.Get<PageTray>()?.Enabled = isSideBySide;
    }
}
