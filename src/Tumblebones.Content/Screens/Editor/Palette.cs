using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>The tray along the bottom of the editor: two rows of items that scroll sideways, with an arrow where there are more.</summary>
internal static class Palette
{
    /// <summary>The height of its upper edge above the bottom of the screen.</summary>
    public const float Top = Theme.BannerHeight + 2 * (Cell + Padding) + Spacing + Theme.OutlineWidth;

    private const float Cell = 176;
    private const float Spacing = 12;
    private const float Padding = 20;
    private const float ArrowSize = 100;

    /// <summary>From the edge of the screen to the middle of an arrow; the tray reaches past the edge by its outline.</summary>
    private const float ArrowInset = Theme.OutlineWidth + ArrowSize / 2 + 8;

    /// <summary>What an arrow takes of the tray's width, from the tray's edge, so that no cell lies under it.</summary>
    private const float ArrowRoom = ArrowInset + ArrowSize / 2 + 8;

    /// <summary>How far in from an end that has more the cells fade into the tray.</summary>
    private const float FadeWidth = 96;

    /// <summary>How far a fade reaches past the shelf's end, over the soft edge where the shelf cuts its cells.</summary>
    private const float FadeOverhang = 4;

    public static readonly Color CellColor = Color.Hex(0xD9EEFF);

    public static LevelEditorItemPanel Build()
    {
        LevelItemIcon[] icons = [.. EditorCatalogue.Kinds.Select(Icon)];
        var content = new ListLayout { IsRow = true, FitsContent = true, Spacing = Spacing, Padding = new(Padding) };
        content.Pinned(Anchor.Left).Sized(0, 2 * Cell + Spacing)
            .Containing(icons.Chunk(2).Select(pair => Ui.Column(Spacing, pair).Sized(Cell, 0)));

        var area = new ScrollArea { Content = content.Transform, IsHorizontal = true };
        float middle = Theme.BannerHeight + Theme.OutlineWidth + Padding + Cell + Spacing / 2;
        AnimatedButton back = Ui.IconButton("Earlier items", Theme.Blue, "back", ArrowSize).At(Anchor.BottomLeft, ArrowInset, middle);
        AnimatedButton onward = Ui.IconButton("More items", Theme.Blue, "forward", ArrowSize)
            .At(Anchor.BottomRight, -ArrowInset, middle);
        EdgeFade backFade = Fade(goesOnRight: false), onwardFade = Fade(goesOnRight: true);
        SceneObject shelf = new SceneObject("Shelf").Stretched(top: Theme.OutlineWidth, bottom: Theme.BannerHeight + Theme.OutlineWidth)
            .Containing(area.Stretched().With(new Mask(), new HitArea(), new WidthLimit { Widest = content.Transform }).Containing(content),
                backFade, onwardFade);
        return Tray(new LevelEditorItemPanel { LevelItemsIcons = icons }.Named("Palette"), Top)
            .With(new ScrollArrows
            {
                Area = area,
                Shelf = shelf.Transform,
                Back = back,
                Onward = onward,
                BackFade = backFade,
                OnwardFade = onwardFade,
                ArrowRoom = ArrowRoom,
            })
            .Containing(shelf, back, onward);
    }

    /// <summary>
    /// It reaches beyond the screen at the sides and the bottom, so that only its upper outline shows; the world behind it
    /// is not drawn.
    /// </summary>
    public static T Tray<T>(T palette, float top) where T : SceneElement =>
        palette.Across(Anchor.Bottom, top + Theme.OutlineWidth, y: -Theme.OutlineWidth, margin: -Theme.OutlineWidth)
            .With(new Box { Color = Theme.Paper, Outline = Theme.Edge, CatchesPointer = true }, new WorldCover());

    /// <summary>Stands inside the shelf at its end, which the shelf moves in to make room for the arrow.</summary>
    private static EdgeFade Fade(bool goesOnRight)
    {
        EdgeFade fade = new EdgeFade { GoesOnRight = goesOnRight, Color = Theme.Paper }
            .Named(goesOnRight ? "Fade right" : "Fade left");
        Transform strip = fade.Transform;
        (strip.AnchorMin, strip.AnchorMax) = goesOnRight
            ? (Anchor.BottomRight, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.TopLeft);
        (strip.OffsetMin, strip.OffsetMax) = goesOnRight
            ? (new Vector2(-FadeWidth, 0), new Vector2(FadeOverhang, 0))
            : (new Vector2(-FadeOverhang, 0), new Vector2(FadeWidth, 0));
        return fade.Hidden();
    }

    private static LevelItemIcon Icon(ItemKind kind) =>
        new LevelItemIcon { Name = kind.Name }.Named($"Add {kind.Name}").Sized(Cell)
            .With(new AnimatedButton(), new ButtonFace { Color = CellColor, HasLip = false, CatchesPointer = true })
            .Containing(
                Ui.Picture(Sprite.Of(kind.Build()), 124, 100).At(0, 18),
                Ui.PanelText(kind.Caption, 30).Sized(Cell - 48, 38).At(0, -54));
}
