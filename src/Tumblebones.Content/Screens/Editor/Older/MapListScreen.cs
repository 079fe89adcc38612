/*
 * Builds the sheet on which the older editor starts and lists maps. Build makes the name field
 * first, then the list with the entry for a new map at its top, and then the two components that
 * work on that list: CreateMap_GridItemEvent, which gets the field and its box, and MapLoad, which
 * gets Row as its template. Both are given the same list transform. The entries' buttons get no
 * handlers here: each carries a GridTags tag, and the event component sits on the scrolling part
 * tagged as EventHolder.
 */
using Tumblebones.Content.EditorItems.Older;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Editor.Older.Listing;

namespace Tumblebones.Content.Screens.Editor.Older;

/// <summary>The older editor's list: a row that makes a new map, and one for each saved map.</summary>
internal static class MapListScreen
{
    private const int MaxNameLength = 40;
    private const float RowWidth = Theme.SheetInnerWidth;
    private const float ButtonHeight = 130;

    public static SceneElement Build()
    {
        Box nameBox = Ui.Field("Name a new map", MaxNameLength, RowWidth - 64, out TextField field);
        var layout = new ListLayout { FitsContent = true, Wraps = true, Spacing = 20, Padding = new(0, 12), Alignment = Anchor.Top };
        // The two buttons are 428 wide and stand 226 to either side of the middle, so each starts
        // 12 from it and 24 lies between them.
        ListLayout rows = layout
            .Containing(Entry("New map", 340).Containing(
                nameBox.At(0, 76),
                Button("Play blank", "play", Theme.Blue, 428, GridTags.FirstItem).At(-226, -78),
                Button("Create", "plus", Theme.Green, 428, GridTags.SecondItem).At(226, -78)));
        var buttons = new CreateMap_GridItemEvent
        {
            InputField = field,
            InputBox = nameBox,
            TmpList = rows.Transform,
            BlankLevel = BlankLevel.Template,
            NameColor = Theme.Ink,
            TakenNameColor = Theme.Red,
            PopDownScale = 0.985f,
        };
        // Submitting the field runs CreateMap without a press on a button. The field has to be
        // made before the component, which holds it, so the two are joined only here.
        field.Submitted += buttons.CreateMap;

        var maps = new MapLoad
        {
            CanDestroyOnLoad = true,
            EditorMapList = rows.Transform,
            Templates = new(Row),
            EmptyHint = EmptyHint(),
        };
        Box sheet = Ui.Sheet(Ui.Title("MAP EDITOR"), Theme.Blue,
            maps.EmptyHint.At(0, -200),
            Ui.Scrolling(rows).Tagged(GridTags.EventHolder).With(buttons).Stretched(left: 20, top: 96, right: 20, bottom: 36),
            Ui.CloseButton().Named("Home").Does(LoadUIAsync.Instance.LoadMenu));
        return Ui.AboveBanner("Body").Containing(sheet.Named("Maps").With(maps));
    }

    private static ListLayout EmptyHint() =>
        Ui.Column(36,
            Ui.Picture(Art.Interface("Editor/start_zone"), 540, 450),
            Ui.PanelText("No maps yet", 64),
            Ui.Paragraph("Name one, build a course from the start flag, and send the doll through it.", 760, 120));

    private static Box Row()
    {
        // Left empty in the template. Wrapping lets a long name go on to another line within the
        // 190 of height.
        Label name = Ui.PanelText("", 64).Aligned(Anchor.Left).Sized(570, 190);
        name.Wraps = true;
        return Entry("Map", 436).Containing(
            new Mask { CornerRadius = 40 }.Sized(218, 388).At(-322, 0)
                .Containing(Ui.Picture(Art.Interface("Editor/no_picture"), 520, 390)),
            Ui.Card(Color.Clear, 222, 392).At(-322, 0),
            name.At(115, 84),
            Button("Play", "play", Theme.Green, 300, GridTags.FirstItem).At(-24, -110),
            Button("Edit", "pencil", Theme.Blue, 280, GridTags.SecondItem).At(288, -110));
    }

    private static Box Entry(string name, float height) => Ui.Patch(RowWidth, height).Named(name);

    private static ButtonFace Button(string caption, string icon, Color color, float width, string tag) =>
        Ui.Slab(tag, color, caption, icon, width, ButtonHeight);
}
