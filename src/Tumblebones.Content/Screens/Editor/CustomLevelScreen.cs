/*
 * Builds the screen object by object and leaves its behaviour to one CustomLevelSelectPanel, which
 * shows and hides the naming dialog and takes the submitted name. Build makes the name field and
 * the row layout first, since the panel holds references to both, then wires the buttons to the
 * panel's methods. The panel gets Row as its template, so rows come from there and not from Build,
 * which leaves the list empty.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Listing;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>The menu's screen of the player's own levels, with the dialog that names a new one.</summary>
internal static class CustomLevelScreen
{
    private const float RowWidth = Theme.SheetInnerWidth;
    /// <summary>
    /// The picture's 252 leaves 19 above and below it; with the list's spacing of 20, rows repeat
    /// every 310.
    /// </summary>
    private const float RowHeight = 290;

    /// <summary>Open it with <see cref="UISceneEvent"/>, then fill it with <see cref="CustomLevelSelectPanel.Init"/>.</summary>
    public static UIScene Build()
    {
        Box nameBox = Ui.Field("Level name", CustomLevelsManager.MaxNameLength, 760, out TextField field);
        var rows = new ListLayout { FitsContent = true, Wraps = true, Spacing = 20, Padding = new(0, 12), Alignment = Anchor.Top };
        var list = new CustomLevelSelectPanel
        {
            ElementTemplate = new(Row),
            Content = rows,
            NameLevel = field,
            NameBox = nameBox,
            PanelCreateMap = Ui.Group("New level dialog"),
            PopupCreateMap = Ui.Window(Ui.Title("NEW LEVEL"), Theme.Green, 880, 600),
        };
        // Submitting the field takes the same path as the Create button, so a change to how names
        // are accepted belongs in NewNameDialog.
        field.Submitted += list.NewNameDialog;
        list.PanelCreateMap.Presenting(list.PopupCreateMap.Containing(
            Ui.CloseButton().Does(list.HidePopupNewName),
            Ui.Paragraph("What is it called?", 760, 60).At(0, 160),
            nameBox.At(0, 40),
            Ui.Button(Theme.Green, "Create", "check").GoingOn().At(0, -160).Does(list.NewNameDialog)));

        // Kept in a local because the filler and the scrolling area must hold the same object: one
        // has it as its card, the other as its child.
        SceneObject invitation = Invitation();
        return MenuSheet.Build("MY LEVELS", Theme.Blue,
                Ui.Scrolling(rows).Stretched(left: 20, top: 96, right: 20, bottom: 230)
                    .With(new ListFiller { List = rows.Transform, Card = invitation }).Containing(invitation),
                Ui.Button(Theme.Green, "New level", "plus", 640).At(Anchor.Bottom, 0, 124).Does(list.ShowPopupNewName))
            .Named("Custom levels").With(list).Containing(list.PanelCreateMap);
    }

    /// <summary>
    /// Starts hidden, and nothing in this class shows it.
    /// </summary>
    private static SceneObject Invitation() =>
        new SceneObject("Invitation").Sized(RowWidth, 500).Hidden().Containing(
            Ui.Picture(Art.Interface("Editor/start_zone"), 400, 333).At(0, 66),
            Ui.Paragraph("Build a course of your own, and send the doll through it.", 760, 120).At(0, -180));

    /// <summary>
    /// Makes a new row at each call, with an empty name and the no_picture image, because no level
    /// is known yet.
    /// </summary>
    private static CustomLevelScrollElement Row()
    {
        const float ButtonHeight = 124;
        const float ButtonLine = -58;
        Image picture = Ui.Picture(Art.Interface("Editor/no_picture"), 336, 252);
        SceneObject framed = new SceneObject("Picture").Containing(
            new Mask { CornerRadius = 40 }.Sized(332, 248).Containing(picture), Ui.Card(Color.Clear, 336, 252));
        var row = new CustomLevelScrollElement
        {
            IconLevel = picture,
            NameLevelTxt = Ui.PanelText("", 56).Aligned(Anchor.Left).Sized(532, 110),
            EditButton = Ui.IconButton("Edit", Theme.Blue, "pencil", ButtonHeight),
            DeleteButton = Ui.IconButton("Delete", Theme.Red, "trash", ButtonHeight),
            PlayButton = Ui.Button(Theme.Green, 240, ButtonHeight, Ui.Icon("play", 76)).Named("Play"),
            BgButton = new AnimatedButton { Tf = framed.Transform }.Named("Background"),
        };
        // A long name breaks within its 532 by 110 box.
        row.NameLevelTxt.Wraps = true;
        // Name and Play share a left edge at -88: 178 - 532 / 2 and 32 - 240 / 2. The buttons
        // reach up to 4 and the name down to 17, so a taller button would soon run into the name.
        return row.Sized(RowWidth, RowHeight).Containing(
            row.BgButton.With(new Box { Color = Theme.PaperRow, CornerRadius = 48, CatchesPointer = true }).Stretched(),
            framed.At(-284, 0),
            row.NameLevelTxt.At(178, 72),
            row.PlayButton.At(32, ButtonLine),
            row.EditButton.At(236, ButtonLine),
            row.DeleteButton.At(382, ButtonLine));
    }
}
