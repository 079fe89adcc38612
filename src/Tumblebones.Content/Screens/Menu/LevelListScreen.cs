using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>The built-in levels, six cards to a page.</summary>
internal static class LevelListScreen
{
    private const float PictureScale = 1.6f;

    private static readonly Vector2 CardSize = new Vector2(200, 350) * PictureScale;
    private static readonly Vector2 Gap = new(14, 26);
    private static readonly Vector2 PageSize = new Vector2(3, 2) * (CardSize + Gap) - Gap;

    public static Template Page { get; } = new(() =>
        new GridLayout { Columns = 3, CellSize = CardSize, Spacing = Gap, Alignment = Anchor.TopLeft }
            .Named("Page").Sized(PageSize.X, PageSize.Y));

    public static Template<Recycled_LevelItemUI> Card { get; } = new(NewCard);

    /// <param name="grid">The row that takes the pages.</param>
    public static UIScene Build(out Transform grid)
    {
        grid = new SceneObject("Grid").Transform;
        SceneObject controls = PageControls.Build(grid, out ScrollEvent pager);
        pager.BackwardBtn.SetActive(false);
        WipeList_GridItemEvent pages = new WipeList_GridItemEvent
        {
            ScrollEvent = pager,
            MinValueToSwipe = PageControls.SlowestSwipe,
            MaxValueToSwipe = ScrollEvent.PageWidth,
            MaxDuration = pager.PageScrollDuration,
            DurationScale = PageControls.SwipeHaste,
            PopDownScale = 0.96f,
        }
        .Named("Pages").Tagged(GridTags.EventHolder).With(pager, new Mask(), new HitArea())
        .Sized(MenuSheet.Width - 2 * Theme.OutlineWidth, PageSize.Y + 30).Pinned(Anchor.Top, 0, -98);
        return MenuSheet.Build("LEVELS", Theme.Green, pages.Containing(grid), controls);
    }

    private static Recycled_LevelItemUI NewCard()
    {
        var card = new Recycled_LevelItemUI
        {
            LabelName = Ui.Text("", 46).Sized(CardSize.X - 44, 0),
            LabelPrice = Ui.Text("", 50),
            SprItem = new Image(),
            SprPrice = new ButtonFace(),
            Locker = Ui.Group("Locker"),
            PlayButton = Slab(new ButtonFace { Color = Theme.Green }, Ui.Icon("play", 60), Ui.Text("PLAY", 50)).Named("Play"),
            VideoButton = Slab(new ButtonFace { Color = Theme.Yellow, CatchesPointer = true },
                Ui.Icon("video", 54), Ui.Text("TRY", 38)).Named("Try").Tagged(GridTags.SecondItem).Hidden(),
        };
        card.Locker.Containing(
            new Box { Color = Theme.Night.WithAlpha(0.18f), CornerRadius = 32 }.Stretched(8, 8, 8, 8),
            Ui.Icon("lock", 84).At(Anchor.BottomRight, -62, 184),
            Slab(card.SprPrice, Ui.Icon("coin", 60), card.LabelPrice).Named("Price"),
            card.VideoButton.Sized(184, 90).At(-42, 188));
        return card.Containing(
            new HitArea().Named("Card").Tagged(GridTags.FirstItem).Stretched().Containing(
                card.SprItem.Scaled(PictureScale), card.Locker, card.PlayButton, card.LabelName.At(Anchor.Top, 0, -58)));
    }

    private static Graphic Slab(Graphic face, params IEnumerable<SceneElement?> content) =>
        face.Sized(CardSize.X - 52, 108).At(Anchor.Bottom, 0, 82).Containing(Ui.Row(10, content).At(0, 6));
}
