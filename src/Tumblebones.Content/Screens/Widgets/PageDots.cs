using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>A dot for each page of a row, with the pages in view picked out; the pager hides it while every page is in view.</summary>
public sealed class PageDots : Graphic
{
    private const float Pitch = 64;

    public required ScrollEvent Pager { get; init; }

    protected override void Draw(Painter painter)
    {
        int pages = Pager.BaseGrid.Children.Count;
        for (int page = 0; page < pages; page++)
        {
            var center = new Vector2((page - (pages - 1) / 2f) * Pitch, 0);
            bool isInView = page >= Pager.CurrentMapPage && page < Pager.CurrentMapPage + Pager.PagesInView;
            painter.FillCircle(center, isInView ? 24 : 14, isInView ? Theme.Ink : Theme.Grey);
            if (isInView)
                painter.FillCircle(center, 17, Theme.Yellow);
        }
    }
}
