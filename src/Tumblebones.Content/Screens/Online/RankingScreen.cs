/*
 * Build lays out the ranking pop-up and hands the parts that change to a RankingUi: the list, the
 * player's own row, the loading sign and a template for further rows. Row makes both the own row
 * and those from the template, so a change to it reaches both. The close button is wired last,
 * since its handler belongs to the RankingUi, which itself needs the finished panel with that
 * button on it.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The menu's ranking: a scrolling list, with the player's own row fixed below it.</summary>
internal static class RankingScreen
{
    private const float RowWidth = Theme.SheetInnerWidth;
    private const float RowHeight = 116;

    /// <summary>
    /// Goes into TopIcons in this order, gold at 0 and plain at 3, so it must stay in step with
    /// whatever indexes that array.
    /// </summary>
    private static readonly string[] Badges = ["gold", "silver", "bronze", "plain"];

    public static RankingUi Build()
    {
        Sprite unknownFlag = Flags.Unknown;
        var rows = new ListLayout { Spacing = 8, Alignment = Anchor.Top, FitsContent = true, Wraps = true };
        // With its middle 100 above the sheet's foot, the 116 high row reaches from 42 to 158. Its
        // caption's middle sits 42 higher, at 200, and the list stops at 250, clear of both.
        RankingChildUI own = Row(unknownFlag).Named("OwnRank").At(Anchor.Bottom, 0, 100);
        // Not hidden here, unlike the cheer card, so it shows until something hides it.
        ListLayout loading = Ui.Column(30, Ui.Spinner(170), Ui.PanelText("Loading...", 52).Colored(Theme.SoftInk))
            .Named("Loading");
        SceneObject cheer = Cheer().Hidden();
        AnimatedButton close = Ui.CloseButton();

        Box panel = Ui.Sheet(Ui.Title("RANKING"), Theme.Blue,
            Ui.PanelText($"Top {CloudRecordManager.ListedRecords} players by cups", 40).Colored(Theme.SoftInk)
                .At(Anchor.Top, 0, -122),
            Ui.Scrolling(rows).Named("Ranks").Stretched(left: 30, top: 170, right: 30, bottom: 250)
                .With(new ListFiller { List = rows.Transform, Card = cheer, Loaded = own }).Containing(cheer),
            own.Containing(Ui.PanelText("YOUR PLACE", 38).Colored(Theme.SoftInk).At(Anchor.Top, 0, 42)),
            loading,
            close);
        var ranking = new RankingUi
        {
            CanDestroyOnLoad = true,
            Popup = panel,
            ContentScroll = rows,
            OwnRank = own,
            LoadingObj = loading,
            RankChildTemplate = new Template<RankingChildUI>(() => Row(unknownFlag)),
        };
        close.Does(ranking.PressedBackBtn);
        return ranking.Named("RankingPopUp").AsPopUp();
    }

    /// <summary>A board that is not shared lists one player or none, and would otherwise be a blank sheet.</summary>
    private static SceneObject Cheer() =>
        Showcase.Build(Theme.Purple, RowWidth, 860,
            Ui.Picture(Art.Interface("Online/trophy"), 460, 460).At(0, 90).With(new Pulse { Amount = 0.03f }),
            Ui.Text("Fill your cabinet!", 72).At(0, -240),
            Ui.Text($"Every PvP win is worth {EndGameUiControllerOnlineFake.WinnerCups} cups", 46).At(0, -326)).Named("Cheer");

    private static RankingChildUI Row(Sprite unknownFlag)
    {
        // One image serves as both NationImg and FlagNationObj, so hiding the latter hides the
        // picture too. The unknown flag takes the very same spot, so the two are alternatives.
        Image flag = Ui.Picture(null, 94, 64).At(Anchor.Left, 196, 0);
        var row = new RankingChildUI
        {
            OwnMark = Ui.Card(Theme.Blue.Lighter(0.72f), RowWidth, RowHeight),
            TopIcon = new Image().At(Anchor.Left, 76, 0),
            TopIcons = [.. Badges.Select(badge => Art.Interface($"Online/badge_{badge}"))],
            TopTxt = Ui.Text("", 44).Sized(74, 0).At(Anchor.Left, 76, 0),
            NationImg = flag,
            FlagNationObj = flag,
            NoneNationObj = Ui.Picture(unknownFlag, 94, 64).At(Anchor.Left, 196, 0),
            NameTxt = Ui.PanelText("", 46).Aligned(Anchor.Left).Stretched(left: 266, top: 20, right: 236, bottom: 20),
            CupTxt = Ui.PanelText("", 50).Aligned(Anchor.Right).Sized(124, 0).At(Anchor.Right, -162, 0),
        };
        // Later children lie over earlier ones: the patch first, the own mark over it at the same
        // size, then the icons and texts.
        return row.Named("Rank").Sized(RowWidth, RowHeight).Containing(
            Ui.Patch(RowWidth, RowHeight), row.OwnMark, row.TopIcon, row.TopTxt, row.NationImg, row.NoneNationObj, row.NameTxt,
            row.CupTxt, Ui.Picture(Art.Interface("Online/trophy"), 68, 68).At(Anchor.Right, -58, 0));
    }
}
