using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// The controls that the round and the match share, placed for a parent that fills the screen above the banner. A scene
/// adds its own buttons to the rows, and hands the pieces to its director and its HUD.
/// </summary>
internal sealed class RideControls
{
    public const float ChoiceSize = 150;

    /// <summary>The height of the choices' centres above the banner, and the room between them.</summary>
    public const float ChoicesLevel = 406;

    private const float Gap = 24;
    private const float PoseWidth = 296;
    public const float ActionSize = 190;

    /// <summary>The width of the bar, which the round's row of choices matches.</summary>
    public const float BarWidth = 992;

    /// <summary>The height of the in-flight buttons' centres above the banner.</summary>
    public const float ActionLevel = 150;

    /// <summary>How far the outer in-flight buttons lie from their edges of the screen.</summary>
    public const float ActionInset = 160;

    /// <param name="propControls">What takes the bar's place in prop mode.</param>
    public RideControls(SceneElement? propControls = null)
    {
        DollButton = Choice("Doll", Theme.Blue, "doll", round => round.SelectDolls());
        VehicleButton = Choice("Vehicle", Theme.Blue, "vehicle", round => round.SelectVehicles());
        Choices = Ui.Row(Gap, DollButton, VehicleButton, PoseStepper()).Named("Choices").At(Anchor.Bottom, 0, ChoicesLevel);
        KitGrid = new ListLayout { Spacing = KitBar.CaptionRoom, Alignment = Anchor.Top }.Named("Kits")
            .Pinned(Anchor.TopLeft, Theme.Margin, -380).Sized(ChoiceSize, KitOffer.All.Count * (ChoiceSize + KitBar.CaptionRoom));
        RideHint = PickRideHint(DollButton, VehicleButton);
        Outfit = Ui.Group("Outfit").Containing(Choices, KitGrid, RideHint);
        BeforeLaunch = Ui.Group("BeforeLaunch").Containing(Outfit);

        EjectButton = Action("Eject", Theme.Yellow, Ui.Icon("eject", 118), round => round.Eject())
            .At(Anchor.Bottom, 0, ActionLevel);
        UseKitButton = KitFiring().At(Anchor.BottomRight, -ActionInset, ActionLevel);
        KitHint = FireKitHint();
        InFlight = Ui.Group("InFlight").Hidden().Containing(EjectButton, UseKitButton, KitHint);

        Countdown = Ui.Text("", 300).Colored(Theme.Yellow).Named("Countdown").At(0, 260).Hidden();
        PowerBar = BuildPowerBar(propControls, out PowerBarEvent barEvent, out SceneObject start);
        PowerBarEvent = barEvent;
        PowerBarStart = start;
    }

    public SceneObject BeforeLaunch { get; }

    /// <summary>The choices and the kit bar together.</summary>
    public SceneObject Outfit { get; }

    /// <summary>The row of buttons above the power bar.</summary>
    public ListLayout Choices { get; }

    public AnimatedButton DollButton { get; }
    public AnimatedButton VehicleButton { get; }

    /// <summary>Above the doll and vehicle buttons, at a level's first round.</summary>
    public RideHint RideHint { get; }

    /// <summary>The column of the kit cells, along the left edge.</summary>
    public ListLayout KitGrid { get; }

    public Recycled_PowerBar PowerBar { get; }
    public PowerBarEvent PowerBarEvent { get; }

    /// <summary>Where the mark of the bar's fill stands while the bar is empty.</summary>
    public SceneObject PowerBarStart { get; }
    public SceneObject InFlight { get; }
    public AnimatedButton EjectButton { get; }
    public AnimatedButton UseKitButton { get; }
    public KitHint KitHint { get; }
    public Label Countdown { get; }

    /// <summary>The row, the card above it and the bar with its hint, which stand together as one block.</summary>
    public IEnumerable<SceneElement> Block => [Choices, RideHint, PowerBarEvent, PowerBar.Tut];

    /// <summary>Everything, from back to front.</summary>
    public IEnumerable<SceneElement> All => [PowerBar, BeforeLaunch, InFlight, Countdown];

    /// <summary>A running score, which swells with every point.</summary>
    public static Label ScoreLabel(float size) => Ui.Text("0", size).Named("Score").With(new Bump());

    private static AnimatedButton Choice(string caption, Color color, string icon, Action<RoundDirector> action) =>
        Ui.CaptionedButton(caption, color, icon, ChoiceSize).Tagged(GridTags.FirstItem).Directs(action);

    private static AnimatedButton Action(string name, Color color, Image icon, Action<RoundDirector> action) =>
        Ui.Button(color, ActionSize, ActionSize, icon).Named(name).Directs(action);

    /// <summary>
    /// The use-kit button, with a strip of pips along its lower edge for the uses that the kit has and has left: charges,
    /// which a number in the badge of the kits' cells, the kits in stock, would not read as.
    /// </summary>
    private static AnimatedButton KitFiring()
    {
        const float Pip = 36;
        Image icon = Ui.Picture(null, 130, 130);
        Box[] pips = [.. Enumerable.Range(0, KitCatalogue.MostUses).Select(_ => new Box { CornerRadius = Pip / 2 }.Named("Use").Sized(Pip))];
        Box strip = new Box { Color = Theme.Ink, CornerRadius = Pip }.Named("Uses").At(Anchor.Bottom, 0, 0)
            .Containing(Ui.Row(KitButtonIcon.PipGap, pips));
        return Action("UseKit", Theme.Red, icon, round => round.UseKit())
            .With(new KitButtonIcon { Icon = icon, Pips = pips, Strip = strip }).Containing(strip);
    }

    /// <summary>A card above the use-kit button, with a tail that points down at it.</summary>
    private static KitHint FireKitHint()
    {
        const float Width = 640;
        const float Height = 120;
        const float RightEdge = ActionInset + Width / 2 - ActionSize / 2;
        return new KitHint().Named("FireKit").Hidden().Sized(Width, Height)
            .At(Anchor.BottomRight, -RightEdge, ActionLevel + ActionSize / 2 + Height / 2 + 56)
            .With(new PopIn())
            .Containing(
                new Box { Color = Theme.Paper, CornerRadius = 10, Outline = Theme.Edge }.Sized(60, 60).Rotated(45)
                    .At(RightEdge - ActionInset, -Height / 2),
                Ui.Card(Theme.Paper, Width, Height).With(new Pulse { Amount = 0.03f })
                    .Containing(Ui.PanelText("Click here to fire your kit!", 44)));
    }

    /// <summary>A card above the doll and vehicle buttons, with a tail that points down between them.</summary>
    private static RideHint PickRideHint(AnimatedButton doll, AnimatedButton vehicle)
    {
        const float Width = 720;
        const float Height = 124;
        const float BetweenChoices = -(2 * ChoiceSize + 2 * Gap + PoseWidth) / 2 + ChoiceSize + Gap / 2;
        return new RideHint { Choices = [doll, vehicle] }.Named("PickRide").Hidden().Sized(Width, Height)
            .At(Anchor.Bottom, BetweenChoices, ChoicesLevel + ChoiceSize / 2 + Height / 2 + 42)
            .With(new PopIn())
            .Containing(
                new Box { Color = Theme.Paper, CornerRadius = 10, Outline = Theme.Edge }.Sized(60, 60).Rotated(45)
                    .At(0, -Height / 2),
                Ui.Card(Theme.Paper, Width, Height).With(new Pulse { Amount = 0.03f })
                    .Containing(Ui.Paragraph("A new level starts with the Stickman, on foot. Your dolls and rides are here!", Width - 56, Height - 24, 38)
                        .Colored(Theme.Ink)));
    }

    private static Box PoseStepper()
    {
        Label caption = Ui.Text("Pose", 36).At(0, -ChoiceSize / 2 - 24);
        return Ui.Pill(PoseWidth, 120).Named("Pose").With(new PoseCount { Caption = caption }).Containing(
            Ui.Icon("pose", 88),
            Ui.IconButton("PreviousPose", Theme.Blue, "back", 104).At(Anchor.Left, 52, 0)
                .Directs<RoundDirector>(round => round.PrevPose()),
            Ui.IconButton("NextPose", Theme.Blue, "forward", 104).At(Anchor.Right, -52, 0)
                .Directs<RoundDirector>(round => round.NextPose()),
            caption);
    }

    private static Recycled_PowerBar BuildPowerBar(SceneElement? propControls, out PowerBarEvent barEvent, out SceneObject start)
    {
        const float NeedleWidth = 30;
        PowerGauge lit = new PowerGauge { FillAmount = 0 }.Stretched();
        start = new SceneObject("FillStart").Sized(NeedleWidth, 128).At(Anchor.Left, 0, 0);
        PowerGauge gauge = new PowerGauge { Color = Color.White.WithAlpha(0.34f) }.Stretched(26, 18, 26, 18).Containing(
            lit, Ui.Card(Color.White, NeedleWidth, 128).Named("Needle").With(new FillNeedle { Fill = lit }), start);
        Label hint = Ui.Text("", 48).Named("Hint").At(Anchor.Bottom, 0, 44).With(new Pulse { Amount = 0.04f });
        SceneObject launch = Ui.Group("Launch");
        var bar = new Recycled_PowerBar { Filler = lit, Tut = hint, LaunchControl = launch, Ready = propControls };
        barEvent = new PowerBarEvent { Power = bar }.Named("PowerBar").Tagged(GridTags.FirstItem)
            .At(Anchor.Bottom, 0, 174).Sized(BarWidth, 180)
            .With(new PowerBarItem(), new ButtonFace { Color = Theme.Green, CatchesPointer = true })
            .Containing(
                Ui.Icon("energy", 116).At(Anchor.Left, 94, 10),
                new Box { Color = Theme.Night, CornerRadius = 34, Outline = Theme.Edge }.Stretched(170, 24, 28, 42)
                    .Containing(gauge));
        return bar.Stretched().Containing(launch.Containing(barEvent, hint), propControls);
    }
}
