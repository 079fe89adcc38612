/*
 * Builds the pop-up in which the player enters a name, looks for a rival and sees what the winner
 * gets. Build lays out the window and hands its parts to a FindMatchUi, whose methods then become
 * the handlers of the find, cancel and close buttons. Window and FindMatchUi refer to each other's
 * parts, so the search group goes into the window empty and is filled once the FindMatchUi exists.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The menu's pop-up that leads into a match.</summary>
internal static class FindMatchScreen
{
    private const float CardLevel = 250;
    private const float CardX = 215;
    private const float PortraitSize = 250;

    public static FindMatchUi Build()
    {
        AnimatedButton find = Ui.Button(Theme.Green, 640, 170, Ui.Text("FIND", 64), Ui.Amount("energy", Ui.Text("1", 64)))
            .Named("Find").At(Anchor.Bottom, 0, 140);
        // Has the size and place of FIND, so the two buttons are meant to take turns: shown
        // together, this one would cover the other.
        AnimatedButton cancel = Ui.Button(Theme.Red, "CANCEL", width: 640, height: 170).Named("Cancel").At(Anchor.Bottom, 0, 140);
        SceneObject name = Ui.Group("Name").Containing(
            Ui.PanelText("Your name in the ranking", 42).Colored(Theme.SoftInk).At(0, -130),
            Ui.Field("Name", PlayerName.MaxLength, 790, out TextField field, icon: "pencil").At(0, -235));
        // Empty for now: it is to hold RivalFace, which is made along with the finder, and the
        // finder itself needs this group as VfxFind.
        SceneObject search = Ui.Group("Search");
        Label searchText = Ui.PanelText("", 60);
        AnimatedButton close = Ui.CloseButton();

        Box panel = Ui.Window(Ui.Title("PvP match"), Theme.Red, 920, 1140,
            Card(Side.Player, "YOU", new Portrait { Skin = () => 0 }.Sized(PortraitSize)),
            Card(Side.Opponent, "RIVAL", Stranger()),
            Prize().At(0, -22),
            name, search, Side.Versus(180).At(0, CardLevel).With(new Pulse()), find, cancel, close);
        // RivalFace lies at (215, 290), just where Card puts the stranger's question mark, 40
        // above the card's middle, so that it covers the mark when it appears. Its skin is a
        // function, because the rival is not known yet while the screen is built; without a rival
        // it gives 0.
        var finder = new FindMatchUi
        {
            CanDestroyOnLoad = true,
            Popup = panel,
            FindObj = find,
            CancelObj = cancel,
            VfxFind = search,
            NameObj = name,
            NameInput = field,
            MapOnline = MatchTables.Maps,
            RivalFace = new Portrait { Skin = () => GameFlowData.Instance.RivalSkin ?? 0 }.Named("Rival").Hidden().Sized(PortraitSize)
                .Scaled(-1, 1).At(CardX, CardLevel + 40).With(new PopIn()),
            SearchText = searchText,
        };
        search.Containing(finder.RivalFace, Ui.Row(28, Ui.Spinner(120), searchText).At(0, -200));
        find.Does(finder.PressedFindBtn);
        cancel.Does(finder.PressedCancelBtn);
        close.Does(finder.Hide);
        return finder.Named("FindMatch").AsPopUp();
    }

    /// <summary>
    /// The side's sign mirrors the card about the window's middle, so both cards share one layout
    /// and differ only in colour, caption and face.
    /// </summary>
    private static SceneObject Card(Side side, string caption, SceneElement face) =>
        Showcase.Build(side.Color, 360, 400, face.At(0, 40), Ui.Text(caption, 60).At(0, -136)).At(side.Sign * CardX, CardLevel);

    private static Box Stranger() =>
        new Box { Color = Theme.Night, CornerRadius = PortraitSize, Outline = Theme.Edge }.Sized(PortraitSize)
            .Containing(Ui.Text("?", 170));

    /// <summary>
    /// The amounts come from the class that holds the match's winnings, so a change there also
    /// changes what is promised here.
    /// </summary>
    private static Box Prize() =>
        Ui.Patch(790, 96).Containing(Ui.Row(16,
            Ui.PanelText("The winner takes", 42).Colored(Theme.SoftInk),
            Ui.Icon("coin", 64),
            Ui.PanelText($"{EndGameUiControllerOnlineFake.WinnerCoins}", 50),
            Ui.Picture(Art.Interface("Online/trophy"), 64, 64),
            Ui.PanelText($"{EndGameUiControllerOnlineFake.WinnerCups}", 50)));
}
