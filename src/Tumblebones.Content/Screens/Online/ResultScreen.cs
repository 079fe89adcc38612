/*
 * Lays out the end of an online match and hands the labels and banners that change to an
 * EndGameUiControllerOnlineFake. The rows are made first, as fields, with captions only. Column
 * then runs once for each side and adds that side's figures to the same rows, and its banners and
 * name to the same panel. Only after both columns does the panel get its badge and rows, and the
 * panel its place in the scene.
 */
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The end of a match: the two riders face to face, with their figures line by line below them.</summary>
internal sealed class ResultScreen
{
    private const float PanelWidth = Theme.SheetWidth;
    private const float PanelHeight = 1290;
    private const float RowWidth = Theme.SheetInnerWidth;
    /// <summary>
    /// From the row's middle to a figure's middle. A figure 290 wide thus covers 145 to 435, which
    /// leaves the middle of the row to the caption.
    /// </summary>
    private const float ColumnX = 290;
    private const float CardLevel = 350;

    /// <summary>
    /// Column picks the rows by index, so this order decides which figure stands beside which
    /// caption: _rows[4] must stay Vehicle. A swap here needs the same swap there.
    /// </summary>
    private static readonly (string Caption, string Icon)[] Lines =
        [("Damage", "warning"), ("Air time", "clock"), ("Flips", "replay"), ("Bones", "bone"), ("Vehicle", "vehicle"), ("Limbs", "limb")];

    private readonly Box[] _rows = [.. Lines.Select(line => Line(line.Caption, line.Icon))];
    private readonly Box _coins = Line("Coins", "coin");
    private readonly Box _totals = Ui.Card(Theme.Ink, RowWidth, 140).Containing(Ui.Text("TOTAL", 44));
    private readonly Box _panel = Ui.Panel(PanelWidth, PanelHeight).At(0, -4);

    public ResultScreen()
    {
        Label cups = Ui.Text("0", 76).Colored(Theme.Yellow).Named("Cups");
        cups.MaxWidth = 200;
        var sparkle = new ParticleEffect { Style = CupStars(), PlaysOnEnable = false, UsesRealTime = true };
        AnimatedButton home = Ui.Button(Theme.Green, "HOME", "home", 500).GoingBack().GoingOn();

        // Making the columns also fills _panel with banners and names, so these lie under what is
        // added later. The confetti starts at 645, about level with the panel's top edge at 641.
        Controller = new EndGameUiControllerOnlineFake
        {
            P1 = Column(Side.Player),
            P2 = Column(Side.Opponent),
            CupTxt = cups,
            CupEffect = sparkle,
            FxBestScore = EndScreen.Confetti().At(0, PanelHeight / 2),
            ToMenuButton = new PopIn().Containing(home),
        };
        home.Does(Controller.PressedHomeBtn);

        // The badge lies over the 72 wide gap between the cards. Eight rows with seven gaps of 10
        // make 742, which around -224 reaches from -595 to 147, just under the cards' foot at 160.
        _panel.Containing(Side.Versus(170).At(0, CardLevel), Ui.Column(10, [.. _rows, _totals, _coins]).At(0, -224));
        // The paper flies behind the card, so that what falls never hides its figures.
        Scene = Ui.PopUp("Result",
            Controller.FxBestScore,
            _panel,
            Ui.Pill(400, 140).Colored(Theme.SoftInk).Named("Trophies").At(-308, -750).Containing(sparkle,
                Ui.Row(20, Ui.Picture(Art.Interface("Online/trophy"), 104, 104), Ui.Column(0, Ui.Text("YOUR CUPS", 30).Sized(240, 40), cups.Sized(240, 80)).Sized(240, 120))),
            Controller.ToMenuButton.At(258, -750)).With(Controller);
    }

    public UIScene Scene { get; }
    public EndGameUiControllerOnlineFake Controller { get; }

    private static Box Line(string caption, string icon) =>
        Ui.Patch(RowWidth, 76).Containing(Ui.Row(14, Ui.Icon(icon, 54), Ui.PanelText(caption, 42).Colored(Theme.SoftInk)));

    private static ParticleStyle CupStars() => new()
    {
        Sprite = Art.Icon("star"),
        Burst = 14,
        Rate = 12,
        Duration = 2.5f,
        Area = new(300, 60),
        Lifetime = (0.7f, 1.2f),
        Speed = (250, 520),
        Direction = (30, 150),
        Size = (36, 64),
        Spin = (-200, 200),
        Gravity = 500,
    };

    /// <summary>What stands behind a rider and over its head for one outcome; the player's also heads the panel.</summary>
    private static SceneObject Banner(Side side, bool hasWon)
    {
        const float Width = 436;
        const float Height = 380;
        SceneElement stage = hasWon
            ? Showcase.Build(side.Color, Width, Height)
            : Ui.Card(side.Color.Lighter(0.6f), Width, Height);
        // The sign mirrors the card's place and the crown's, so the crown sits at the outer corner
        // on either side.
        stage.At(side.Sign * 254, CardLevel).Containing(
            side.Portrait(230).At(0, 28).Colored(hasWon ? Color.White : Color.Hex(0xC9CBD6)),
            hasWon ? Ui.Picture(Art.Interface("Online/crown"), 130, 130).At(side.Sign * 100, 140).Rotated(side.Sign * -28) : null,
            Ui.Card(hasWon ? Theme.Yellow : Theme.Grey, 250, 68).At(0, -76).Containing(Ui.Text(hasWon ? "WINNER" : "LOSER", 42)));

        ButtonFace heading = Ui.Heading(Ui.Title(hasWon ? "YOU WIN!" : "YOU LOSE"), hasWon ? Theme.Green : Theme.Red);
        // Each outcome starts hidden. Only the player's groups carry a heading, since the panel
        // has room for one and it speaks to the player.
        return Ui.Group(hasWon ? "Win" : "Lose").Hidden().Containing(stage, side.IsPlayer1 ? heading : null);
    }

    private ResultColumn Column(Side side)
    {
        var column = new ResultColumn
        {
            Name = Ui.Text("", 46).Sized(370, 0).At(side.Sign * 254, CardLevel - 146),
            BannerWin = Banner(side, hasWon: true),
            BannerLose = Banner(side, hasWon: false),
            Sheet = new ScoreSheet
            {
                Damage = Figure(_rows[0]),
                Air = Figure(_rows[1]),
                Flip = Figure(_rows[2]),
                Bone = Figure(_rows[3]),
                Vehicle = Figure(_rows[4]),
                Dismember = Figure(_rows[5]),
                Coin = Figure(_coins),
                TotalScore = Place(_totals, Ui.Text("0", 76).Colored(Theme.Yellow)),
            },
        };
        _panel.Containing(column.BannerWin, column.BannerLose, column.Name);
        return column;

        Label Figure(Box row) => Place(row, Ui.PanelText("0", 52).Colored(Theme.LipOf(side.Color)));

        // Adds the label to a row that both sides share, at -290 for the player and 290 for the
        // opponent, and returns that same label for the score sheet.
        Label Place(Box row, Label figure)
        {
            row.Containing(figure.Sized(290, 0).At(side.Sign * ColumnX, 0));
            return figure;
        }
    }
}
