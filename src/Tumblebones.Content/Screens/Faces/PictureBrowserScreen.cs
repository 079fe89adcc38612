using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Faces;

namespace Tumblebones.Content.Screens.Faces;

/// <summary>
/// The game's own list of folders and pictures, which stands in for a file dialog that cannot be shown. It covers the
/// face screen while it is open, and the cropper covers it.
/// </summary>
internal static class PictureBrowserScreen
{
    private const float RowWidth = Theme.SheetInnerWidth;
    private const float RowHeight = 132;
    private const float IconSize = 92;

    /// <summary>From the panel's sides to the strip and to the rows of an upright screen.</summary>
    private const float Margin = (Theme.SheetWidth - RowWidth) / 2;

    /// <summary>The height of the strip at the top that says where the list is.</summary>
    private const float PlaceHeight = 136;

    public static PictureBrowser Build()
    {
        // From the left, under the start of the strip that says where they are. A grid rather than a list, so that the
        // panel is as wide as the window allows in every folder, and the buttons stay put as the player moves about.
        var rows = new GridLayout
        {
            Columns = 1,
            CellSize = new(RowWidth, RowHeight),
            Spacing = new(16),
            FillsWidth = true,
            FitsContent = true,
            Padding = new(0, 12),
            Alignment = Anchor.TopLeft,
        };
        AnimatedButton close = Ui.CloseButton();
        Label range = Ui.PanelText("", 46);
        AnimatedButton earlier = Ui.IconButton("Earlier", Theme.Blue, "back", RowHeight - 12);
        AnimatedButton later = Ui.IconButton("Later", Theme.Blue, "forward", RowHeight - 12);
        // The arrows stand in from the row's ends, clear of the list's scroll bar, which lies along the right.
        const float ArrowInset = RowHeight / 2 + 20;
        Box pager = Ui.Patch(RowWidth, RowHeight).Named("Pager").Hidden().Containing(
            earlier.At(Anchor.Left, ArrowInset, 0), range.Stretched(left: RowHeight + 36, right: RowHeight + 36),
            later.At(Anchor.Right, -ArrowInset, 0));
        rows.Containing(pager);
        // A long path, like a long name, takes a second line before it shrinks.
        Label folderName = Ui.PanelText("", 44).Aligned(Anchor.Left);
        folderName.Wraps = true;
        var browser = new PictureBrowser
        {
            Window = Ui.Dimmer().Colored(Theme.DeepShade).Named("Pictures").Hidden(),
            RowTemplate = new(Row),
            Rows = rows,
            Scroller = Ui.Scrolling(rows),
            FolderName = folderName,
            Message = Ui.Paragraph("", 760, 200, 48).Aligned(Anchor.Center),
            UpButton = Ui.IconButton("Up", Theme.Blue, "up", PlaceHeight - 16),
            Pager = pager,
            EarlierButton = earlier,
            LaterButton = later,
            PageRange = range,
        };
        close.Does(browser.Close);
        Box place = Ui.Patch(Theme.SheetInnerWidth, PlaceHeight).Named("Place").Across(Anchor.Top, PlaceHeight, -118, Margin).Containing(
            browser.UpButton.At(Anchor.Left, PlaceHeight / 2, 0),
            browser.FolderName.Stretched(left: PlaceHeight + 24, top: 10, right: 32, bottom: 10));
        browser.Window.Containing(Ui.AboveBanner("Body").Containing(
            Ui.Sheet(Ui.Title("Pictures"), Theme.Blue,
                place,
                browser.Scroller.Stretched(left: Margin, top: 118 + PlaceHeight + 4, right: Margin, bottom: Margin),
                browser.Message.At(0, -60),
                close).With(browser)));
        return browser;
    }

    private static PictureBrowserRow Row()
    {
        // A long name takes a second line before it shrinks.
        Label name = Ui.PanelText("", 46).Aligned(Anchor.Left);
        name.Wraps = true;
        var row = new PictureBrowserRow
        {
            Button = new AnimatedButton().Named("Row"),
            NameLabel = name,
            FolderIcon = Ui.Icon("folder", IconSize),
            PictureIcon = Ui.Icon("picture", IconSize),
            Preview = Ui.Picture(null, IconSize, IconSize).Containing(
                new Box { Color = Color.Clear, Outline = new(Theme.Ink, 5) }.Stretched(-3, -3, -3, -3)),
        };
        return row.Sized(RowWidth, RowHeight).Containing(
            row.Button.With(new Box { Color = Theme.PaperRow, CornerRadius = 40, CatchesPointer = true }, new HoverTint())
                .Stretched().Containing(
                row.FolderIcon.At(Anchor.Left, 28 + IconSize / 2, 0),
                row.PictureIcon.At(Anchor.Left, 28 + IconSize / 2, 0),
                row.Preview.At(Anchor.Left, 28 + IconSize / 2, 0),
                name.Stretched(left: 56 + IconSize, top: 14, right: 40, bottom: 14)));
    }
}
