using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>The built-in levels, six cards to a page.</summary>
internal static class LevelListScreen
{
    private const float PictureScale = 1.52f;
    private const float SlabWidth = 280;
    private const float SlabHeight = 108;

    /// <summary>The dark plate that keeps a level's name readable over the brightest or busiest picture.</summary>
    private const float PlateHeight = 64, PlateRim = 14;

    /// <summary>
    /// The plate of the note that stands on the price, and how high above the card's foot the lock and the trial stand, clear
    /// of it.
    /// </summary>
    private const float NoteHeight = 46, MarksY = SlabHeight + NoteHeight + 58;

    private static readonly Vector2 PictureSize = new Vector2(200, 350) * PictureScale;

    /// <summary>The card's button lies astride the foot of its picture, so that it hides little of it.</summary>
    private static readonly Vector2 CardSize = PictureSize + new Vector2(0, SlabHeight / 2);

    private static readonly Vector2 Gap = new(16, 26);
    private static readonly Vector2 PageSize = new Vector2(3, 2) * (CardSize + Gap) - Gap;

    public static Template Page { get; } = new(() =>
        new GridLayout { Columns = 3, CellSize = CardSize, Spacing = Gap, Alignment = Anchor.TopLeft }
            .Named("Page").With(new PageTray()).Sized(PageSize.X, PageSize.Y));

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
            PopDownScale = PageControls.HeldScale,
        }
        .Framing(pager, PageSize.Y + 24, top: 84);
        return MenuSheet.Build("LEVELS", Theme.Green, pages.Containing(grid), controls);
    }

    private static Recycled_LevelItemUI NewCard()
    {
        Label price = Ui.Text("", 40);
        // Small enough that the longest name fits whole, and every name is set at one size.
        Label name = Ui.Text("", 38);
        name.MaxWidth = CardSize.X - 2 * (PlateRim + 8);
        Label prize = Ui.Text("", 31).Colored(Theme.Yellow).Named("Prize").Stretched(left: 10, right: 10);
        Box note = Ui.Pill(CardSize.X - 12, NoteHeight).Named("PrizeNote")
            .At(Anchor.Bottom, 0, SlabHeight + NoteHeight / 2 + 4).Containing(prize);
        var card = new Recycled_LevelItemUI
        {
            LabelName = name,
            LabelPrice = price,
            SprItem = new Image(),
            SprPrice = AtFoot(Ui.Slab(GridTags.FirstItem, Theme.Blue, SlabWidth, SlabHeight, Ui.Purchase(price)).Named("Price")),
            Locker = Ui.Group("Locker"),
            PlayButton = AtFoot(Ui.Slab(GridTags.FirstItem, Theme.Green, "Play", "play", SlabWidth, SlabHeight)),
            VideoButton = Ui.Slab(GridTags.SecondItem, Theme.Yellow, "Try", "video", 164, 88).Hidden(),
            PrizeNote = note,
            LabelPrize = prize,
            ChallengeFor = Challenges.Unlocking,
        };
        // The cover takes a tap on a locked level's picture, as to look at it, so that only its price buys it.
        card.Locker.Containing(
            new HitArea().Named("Cover").Stretched(),
            Ui.Icon("lock", 76).At(Anchor.BottomRight, -58, MarksY + 2), note, card.SprPrice,
            card.VideoButton.At(Anchor.Bottom, -50, MarksY));
        return card.Containing(
            new HitArea().Named("Card").Tagged(GridTags.FirstItem).Stretched().Containing(
                card.SprItem.At(0, SlabHeight / 4).Scaled(PictureScale),
                card.Locker,
                card.PlayButton,
                new ListLayout { IsRow = true, FitsContent = true, Padding = new(PlateRim, 0) }.Named("Plate")
                    .With(new Box { Color = Theme.Glass, CornerRadius = PlateHeight / 2 })
                    .Sized(0, PlateHeight).At(Anchor.Top, 0, -54).Containing(name)));
    }

    private static ButtonFace AtFoot(ButtonFace slab) => slab.At(Anchor.Bottom, 0, SlabHeight / 2);
}
