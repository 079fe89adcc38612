using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Timers;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The match's own screen: the shared controls, with both scores, the name tags and the camera switch.</summary>
internal sealed class MatchScreen
{
    private const float PlateWidth = 490;
    private const float PlateHeight = 136;
    private const float CountdownHeight = 380;

    public MatchScreen()
    {
        CameraIcon = Ui.Picture(Side.Player.CameraIcon, 108, 108);
        CameraButton = Ui.Button(Color.White, RideControls.ChoiceSize, RideControls.ChoiceSize, CameraIcon).Named("Camera")
            .Pinned(Anchor.TopRight, -Theme.Margin, -380)
            .Containing(Ui.Text("Camera", 36).At(Anchor.Bottom, 0, -24));

        // Higher than in the round, so that it leaves the room over the player's rider to the player's tag.
        Controls.Countdown.At(0, CountdownHeight);
        // At the right end of the row of choices, which is shorter than a round's, no higher than the row: beside the
        // vehicle button that it is for, and clear of the riders, which stand at the right of a narrow window under the
        // camera button.
        Ticket = TicketBadge.Below(Controls.Outfit, RideControls.ChoicesLevel + RideControls.ChoiceSize / 2);
        SceneElement[] controls =
        [
            Controls.KitGrid, CameraButton, Controls.Choices, Controls.EjectButton, Controls.UseKitButton, Controls.Countdown,
            Ticket.TargetDisplay,
        ];
        var playerTag = new RiderTag(Side.Player, "YOU") { Obstacles = controls };
        var opponentTag = new RiderTag(Side.Opponent, "") { Obstacles = [.. playerTag.Obstacles, playerTag] };
        OpponentTag = opponentTag.Caption;

        SceneObject board = new SceneObject("Board").At(Anchor.Top, 0, -246).Containing(
            Plate(Side.Player, Ui.Text("YOU", 36), PlayerScore),
            Plate(Side.Opponent, OpponentName, OpponentScore),
            Side.Versus(140),
            Lead().At(0, -98));
        Scoreboard = Ui.Group("Scoreboard").Containing(
            Ui.Group("Tags").Stretched(left: 8, top: 350, right: 8, bottom: 250).Containing(playerTag, opponentTag),
            board,
            CameraButton,
            Ui.Corner(Ui.CornerButton("Leave", Theme.Blue, "home").Directs<GameControllerOnlineFake>(match => match.ToMenu())));

        Body = Ui.Group("Body").Containing(Scoreboard).Containing(Controls.All).Containing(Waiting);
        Scene = new UIScene().Named("Ingame").Stretched(bottom: Theme.BannerHeight).Containing(Body);
        Scene.With(new BannerContentLayout { CanDestroyOnLoad = true, Panels = [Scene] });
    }

    public UIScene Scene { get; }
    public SceneObject Body { get; }
    public RideControls Controls { get; } = new();
    public SceneObject Scoreboard { get; }
    public Label PlayerScore { get; } = RideControls.ScoreLabel(68);
    public Label OpponentScore { get; } = RideControls.ScoreLabel(68);
    public Label OpponentName { get; } = Ui.Text("", 36);
    public Label OpponentTag { get; }
    public AnimatedButton CameraButton { get; }

    /// <summary>The free rides' badge with its countdown, which goes among the scene's roots.</summary>
    public TicketTime Ticket { get; }
    public Image CameraIcon { get; }

    public SceneElement Waiting { get; } =
        Ui.Pill(860, 120).Named("Waiting").At(Anchor.Bottom, 0, RideControls.ActionLevel).With(new Pulse { Amount = 0.02f })
            .Hidden().Containing(Ui.Row(24, Ui.Icon("clock", 76), Ui.Text("Your rival is still tumbling", 50)));

    private static ButtonFace Plate(Side side, Label name, Label score)
    {
        const float TextWidth = 270;
        float textX = side.Sign * -42;
        return new ButtonFace { Color = side.Color, HasLip = false }.Named("Plate")
            .Sized(PlateWidth, PlateHeight).At(side.Sign * (PlateWidth / 2 + 12), 0)
            .Containing(
                name.Sized(TextWidth, 0).At(textX, 34),
                score.Sized(TextWidth, 0).At(textX, -22),
                side.Portrait(PlateHeight + 12).At(side.Sign * (PlateWidth - PlateHeight) / 2, 0));
    }

    private static Box Lead() =>
        Ui.Card(Theme.Ink, 720, 36).Named("Lead").Containing(
            Ui.Group("Track").Stretched(7, 7, 7, 7).With(new Mask { CornerRadius = 11 }).Containing(
                new Box { Color = Side.Opponent.Color }.Stretched(),
                new Box { Color = Side.Player.Color, FillAmount = 0.5f }.Stretched().With(new LeadBar())),
            new Box().Sized(6, 22));
}
