using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>The arrows and dots along the bottom of a panel of pages, and the feel that all such pages share.</summary>
internal static class PageControls
{
    /// <summary>In canvas units a drag event.</summary>
    public const float SlowestSwipe = 6;

    /// <summary>The seconds that a drag across a whole page takes off the turn.</summary>
    public const float SwipeHaste = 0.15f;

    /// <summary>How far a card shrinks while it is held.</summary>
    public const float HeldScale = 0.96f;

    /// <param name="pager">It still needs an object.</param>
    public static SceneObject Build(Transform grid, out ScrollEvent pager)
    {
        AnimatedButton back = Ui.Button(Theme.Blue, 220, 132, Ui.Icon("back", 84)).Named("PreviousPage");
        AnimatedButton forward = Ui.Button(Theme.Blue, 220, 132, Ui.Icon("forward", 84)).Named("NextPage");
        SceneObject dots = new SceneObject("Dots").Sized(480, 60);
        ScrollEvent pages = pager = new ScrollEvent
        {
            CanDestroyOnLoad = true,
            BaseGrid = grid,
            PageGap = PageTrays.PageGap,
            PageScrollDuration = 0.35f,
            BackwardBtn = back,
            ForwardBtn = forward,
            PageMarks = dots,
        };
        return Ui.Group("Paging").Containing(
            back.At(Anchor.BottomLeft, 146, 102).Does(() => pages.ChangePage(-1)),
            dots.At(Anchor.Bottom, 0, 102).Containing(new PageDots { Pager = pages }.Stretched()),
            forward.At(Anchor.BottomRight, -146, 102).Does(() => pages.ChangePage(1)));
    }

    /// <summary>
    /// Makes the object of a grid's swipes the window onto its pages, across the inside of a sheet below its top. As the
    /// sheet widens by whole pages, so does the window, and it shows that many pages side by side, each on its tray.
    /// </summary>
    public static T Framing<T>(this T pages, ScrollEvent pager, float height, float top) where T : WipeList_GridItemEvent =>
        pages.Named("Pages").Tagged(GridTags.EventHolder).With(pager, new PageTrays(), new Mask(), new HitArea())
            .Across(Anchor.Top, height, -top, margin: Theme.OutlineWidth);
}
