using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>The tray along the bottom of the editor: two rows of items that scroll sideways, with an arrow where there are more, showing whole cells only.</summary>
internal static class Palette
{
    /// <summary>The height of its upper edge above the bottom of the screen.</summary>
    public const float Top = Theme.BannerHeight + 2 * (Cell + Padding) + Spacing + Theme.OutlineWidth;

    private const float Cell = 176;
    private const float CaptionSize = 30;
    private const string CaptionName = "Caption";
    private const float Spacing = 12;
    private const float Padding = 20;
    private const float ArrowSize = 100;

    /// <summary>From the edge of the screen to the middle of an arrow; the tray reaches past the edge by its outline.</summary>
    private const float ArrowInset = Theme.OutlineWidth + ArrowSize / 2 + 8;

    /// <summary>The least that an arrow takes of the tray's width, from the tray's edge, so that no cell lies under it.</summary>
    private const float ArrowRoom = ArrowInset + ArrowSize / 2 + 8;

    public static readonly Color CellColor = Color.Hex(0xD9EEFF);

    public static LevelEditorItemPanel Build()
    {
        LevelItemIcon[] icons = [.. EditorCatalogue.Kinds.Select(Icon)];
        // Half a space at each end, so that the list is a whole number of columns wide and a view of whole columns has
        // the same room at both ends.
        var content = new ListLayout { IsRow = true, FitsContent = true, Spacing = Spacing, Padding = new(Spacing / 2, Padding) };
        content.Pinned(Anchor.Left).Sized(0, 2 * Cell + Spacing)
            .Containing(icons.Chunk(2).Select(pair => Ui.Column(Spacing, pair).Sized(Cell, 0)));

        var area = new ScrollArea { Content = content.Transform, IsHorizontal = true, Step = Cell + Spacing };
        float middle = Theme.BannerHeight + Theme.OutlineWidth + Padding + Cell + Spacing / 2;
        AnimatedButton back = Ui.IconButton("Earlier items", Theme.Blue, "back", ArrowSize).At(Anchor.BottomLeft, ArrowInset, middle);
        AnimatedButton onward = Ui.IconButton("More items", Theme.Blue, "forward", ArrowSize)
            .At(Anchor.BottomRight, -ArrowInset, middle);
        SceneObject shelf = new SceneObject("Shelf").Stretched(top: Theme.OutlineWidth, bottom: Theme.BannerHeight + Theme.OutlineWidth)
            .Containing(area.Stretched().With(new Mask(), new HitArea()).Containing(content))
            .With(new OneSize { Name = CaptionName, FontSize = CaptionSize });
        return Tray(new LevelEditorItemPanel { LevelItemsIcons = icons }.Named("Palette"), Top)
            .With(new ScrollArrows
            {
                Area = area,
                Shelf = shelf.Transform,
                Back = back,
                Onward = onward,
                ArrowRoom = ArrowRoom,
                Overhang = Theme.OutlineWidth,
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

    private static LevelItemIcon Icon(ItemKind kind) =>
        new LevelItemIcon { Name = kind.Name }.Named($"Add {kind.Name}").Sized(Cell)
            .With(new AnimatedButton(), new ButtonFace { Color = CellColor, HasLip = false, CatchesPointer = true })
            .Containing(
                Ui.Picture(Sprite.Of(kind.Build()), 124, 100).At(0, 18),
                Ui.PanelText(kind.Caption, CaptionSize).Named(CaptionName).Sized(Cell - 36, 38).At(0, -54));
}
