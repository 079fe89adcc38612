/*
 * Fills the older editor's tray with one grid of cells. Each kind in Placeables.All gives a cell
 * with its item's caption and picture, and the runway's cell is added after them, so it comes
 * last. That cell alone gets an AnimatedButton, which calls the store's InitGround; the grid's
 * Editor_GridItemEvent gets the store's EditingPlace and the camera. Palette supplies the tray and
 * the colour of the other cells.
 */
using Tumblebones.Content.EditorItems.Older;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Editor.Older.Tools;

namespace Tumblebones.Content.Screens.Editor.Older;

/// <summary>The tray along the bottom of the older editor: its thirteen kinds, and a button that lays a runway.</summary>
internal static class MapPalette
{
    /// <summary>The height of its upper edge above the bottom of the screen.</summary>
    public const float Top = Theme.BannerHeight + Height;

    private const int Columns = 7;
    private const float CellWidth = 142;
    private const float CellHeight = 164;
    private const float Spacing = 8;
    /// <summary>
    /// Room for two rows: 2 * 164 + 8 + 44 = 380. With seven columns that is 14 cells; a fifteenth
    /// would start a third row that this height does not allow for.
    /// </summary>
    private const float Height = 2 * CellHeight + Spacing + 44;
    private const float CaptionSize = 27;
    /// <summary>
    /// Ties the cells' captions to the OneSize on the grid, which is given the same name.
    /// </summary>
    private const string CaptionName = "Caption";

    public static SceneElement Build(MapSave store, Camera camera)
    {
        ButtonFace runway = Cell("Runway", Art.Icon("forward"), Theme.Green).With(new AnimatedButton().Does(store.InitGround));
        Editor_GridItemEvent cells = new Editor_GridItemEvent { EditingPlace = store.EditingPlace, Camera = camera }
            .With(new GridLayout { Columns = Columns, CellSize = new(CellWidth, CellHeight), Spacing = new(Spacing) })
            .Across(Anchor.Top, Height, y: -Theme.OutlineWidth / 2)
            .Containing(Placeables.All.Select(kind => kind.Item)
                .Select(item => Cell(item.Caption, Sprite.Of(item.BuildContent()), Palette.CellColor)))
            .Containing(runway)
            .With(new OneSize { Name = CaptionName, FontSize = CaptionSize });
        return Palette.Tray(new SceneObject("Palette"), Top).Containing(cells);
    }

    private static ButtonFace Cell(string caption, Sprite picture, Color color) =>
        new ButtonFace { Color = color, HasLip = false, CatchesPointer = true }.Named($"Add {caption}").Containing(
            Ui.Picture(picture, 100, 92).At(0, 18),
            Ui.PanelText(caption, CaptionSize).Named(CaptionName).Sized(CellWidth - 22, 34).At(0, -50));
}
