using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Listing;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>The menu's screen of the player's own levels, with the dialog that names a new one.</summary>
internal static class CustomLevelScreen
{
    private const float Width = 1000;
    private const float RowWidth = 920;
    private const float RowHeight = 290;

    /// <summary>Open it with <see cref="UISceneEvent"/>, then fill it with <see cref="CustomLevelSelectPanel.Init"/>.</summary>
    public static UIScene Build()
    {
        Box nameBox = Ui.Field("Level name", CustomLevelsManager.MaxNameLength, 760, out TextField field);
        var rows = new ListLayout { FitsContent = true, Spacing = 20, Padding = new(0, 12), Alignment = Anchor.Top };
        var list = new CustomLevelSelectPanel
        {
            ElementTemplate = new(Row),
            Content = rows,
            NameLevel = field,
            NameBox = nameBox,
            PanelCreateMap = Ui.Dimmer().Colored(Theme.Night.WithAlpha(0.6f)).Named("New level dialog").Hidden(),
            PopupCreateMap = Ui.Panel(900, 600),
        };
        field.Submitted += list.NewNameDialog;
        list.PanelCreateMap.Containing(list.PopupCreateMap.At(0, 160).Containing(
            Ui.Heading(Ui.Text("NEW LEVEL", 72), Theme.Green, 600),
            Ui.CloseButton().Does(list.HidePopupNewName),
            Ui.Paragraph("What is it called?", 760, 60).At(0, 160),
            nameBox.At(0, 40),
            Ui.Button(Theme.Green, "Create", "check").At(0, -160).Does(list.NewNameDialog)));

        AnimatedButton back = Ui.IconButton("Back", Theme.Blue, "back", 160);
        SceneObject sheet = Ui.Group("Sheet").Containing(Sheet().Containing(
            Ui.Scrolling(rows).Stretched(left: 20, top: 96, right: 20, bottom: 230),
            Ui.Heading(Ui.Text("MY LEVELS", 72), Theme.Blue),
            Ui.Row(30, back, Ui.Button(Theme.Green, "New level", "plus", 730).Does(list.ShowPopupNewName))
                .At(Anchor.Bottom, 0, 124)));

        var screen = new UIScene { WipedList = [sheet], WipedPosList = [new(0, -2400)], BackButton = back };
        back.Does(() => UISceneEvent.Instance.OnExitClick(screen));
        return screen.Named("Custom levels").Stretched().Hidden().With(list).Containing(sheet, list.PanelCreateMap);
    }

    /// <summary>As tall as the room between the counters and the banner.</summary>
    internal static Box Sheet()
    {
        Box panel = Ui.Panel(Width, 0).Stretched(top: Theme.CounterBarHeight + 90, bottom: Theme.BannerHeight + Theme.Margin);
        (panel.Transform.AnchorMin, panel.Transform.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return panel.Sized(Width, panel.Transform.SizeDelta.Y);
    }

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
            NameLevelTxt = Ui.PanelText("", 56).Aligned(Anchor.Left).Sized(510, 110),
            EditButton = Ui.IconButton("Edit", Theme.Blue, "pencil", ButtonHeight),
            DeleteButton = Ui.IconButton("Delete", Theme.Red, "trash", ButtonHeight),
            PlayButton = Ui.Button(Theme.Green, 220, ButtonHeight, Ui.Icon("play", 76)).Named("Play"),
            BgButton = new AnimatedButton { Tf = framed.Transform }.Named("Background"),
        };
        row.NameLevelTxt.Wraps = true;
        return row.Sized(RowWidth, RowHeight).Containing(
            row.BgButton.With(new Box { Color = Theme.PaperRow, CornerRadius = 48, CatchesPointer = true }).Stretched(),
            framed.At(-272, 0),
            row.NameLevelTxt.At(180, 72),
            row.PlayButton.At(35, ButtonLine),
            row.EditButton.At(226, ButtonLine),
            row.DeleteButton.At(370, ButtonLine));
    }
}
