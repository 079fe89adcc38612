/*
 * Builds the controls for a round played alone, all in the constructor, and exposes the finished
 * parts through get-only properties. PropControls runs first because RideControls takes the prop
 * group as an argument; the shared controls then receive this screen's own buttons, and Body and
 * Scene wrap the result. Buttons bound with Plays look up RoundDirector.Current at each click and
 * do nothing unless it is a GameController, so the screen can be built before any director exists.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Screens.Round;

/// <summary>The round's own screen: the shared controls, with the score, props, faces, restart and the corner buttons.</summary>
internal sealed class RoundScreen
{
    public RoundScreen()
    {
        SceneObject propMode = PropControls(out AnimatedButton ready, out SceneElement[] propBlock);
        Controls = new RideControls(propMode);
        // READY is made inside the prop block, but its action belongs to the power bar of
        // Controls, which is itself built from that block. The binding therefore has to wait until
        // here.
        ready.Does(Controls.PowerBar.ReadyLaunch);

        PropsButton = Ui.CaptionedButton("Props", Theme.Blue, "prop", RideControls.ChoiceSize)
            .Plays(round => round.SelectProps());
        FaceButton = Ui.CaptionedButton("Face", Theme.Yellow, "face", RideControls.ChoiceSize).Tagged(GridTags.FirstItem)
            .Plays(round => round.NextFace());
        Controls.Choices.Containing(PropsButton, FaceButton);

        // Restart acts on the power bar, which already exists, so it is bound directly and needs
        // no lookup of the director.
        RestartButton = Ui.IconButton("Restart", Theme.Blue, "replay", RideControls.ActionSize)
            .At(Anchor.BottomLeft, RideControls.ActionInset, RideControls.ActionLevel).Does(Controls.PowerBar.ResetLaunch);
        Controls.InFlight.Containing(RestartButton);

        PauseButton = Ui.CornerButton("Pause", Color.White, "pause").GoingBack().Plays(round => round.PauseGame());
        // PauseButton must be set before this line, which captures its value. The pause button and
        // READY are both marked GoingBack, and READY lives in this same prop group.
        propMode.With(new EscapeTaken { From = PauseButton });
        MapButton = Ui.CornerButton("Levels", Theme.Blue, "levels").Plays(round => round.ToLevels());

        Score = RideControls.ScoreLabel(140).At(Anchor.Top, 0, -250);
        Best = Ui.Text("0", 48).Colored(Theme.Yellow).Named("Best");
        BestPane = Ui.Row(20, Ui.Text("BEST", 48).Colored(Theme.Yellow), Best).Named("BestPane").At(Anchor.Top, 0, -368);
        Scoreboard = Ui.Group("Scoreboard").Containing(Score, BestPane);

        // A wide window shows the course ahead of the rider, to the right and below, where the controls would stand.
        Body = Ui.Group("Body").Containing(Controls.All).Containing(Scoreboard, Ui.Corner(MapButton, PauseButton))
            .With(new LaunchDock { Width = RideControls.BarWidth, Pieces = [.. Controls.Block, .. propBlock] });
        // The scene's bottom edge is raised by the banner's height, and Body goes inside it, so
        // everything anchored to the bottom is measured from above the banner.
        Scene = new UIScene().Named("Ingame").Stretched(bottom: Theme.BannerHeight).Containing(Body);
        Scene.With(new BannerContentLayout { CanDestroyOnLoad = true, Panels = [Scene] });
    }

    public UIScene Scene { get; }
    public SceneObject Body { get; }
    public RideControls Controls { get; }
    public AnimatedButton PropsButton { get; }
    public AnimatedButton FaceButton { get; }
    public AnimatedButton RestartButton { get; }
    public AnimatedButton PauseButton { get; }
    public AnimatedButton MapButton { get; }
    public SceneObject Scoreboard { get; }
    public Label Score { get; }
    public Label Best { get; }
    public SceneElement BestPane { get; }

    /// <param name="block">What stands in the bar's place, with it.</param>
    private static SceneObject PropControls(out AnimatedButton ready, out SceneElement[] block)
    {
        // The same two elements are shown in the group and handed out, so that the constructor can
        // list them among the LaunchDock's pieces. At places an element's middle: the hint is 165
        // above the buttons, less half of each height (85 and 55), which leaves a gap of 25.
        block =
        [
            Ui.Pill(820, 110).Containing(Ui.Text("Click a slot to place a prop", 52))
                .At(Anchor.Bottom, 0, RideControls.ActionLevel + 165),
            Ui.Row(40,
                Ui.Button(Theme.Red, "CLEAR", "trash", 420, 170).Plays(round => round.ClearProps()),
                Ui.Button(Theme.Green, "READY", "check", 500, 170).GoingBack().As(out ready))
                .At(Anchor.Bottom, 0, RideControls.ActionLevel),
        ];
        // The stretched raycaster is added before the block, so the hint and the buttons lie in
        // front of it.
        return Ui.Group("PropMode").Hidden().Containing(
            new IngameRaycaster { LayerMask = LayerMask.Of(Layers.PropSlot) }.Stretched().With(new HitArea()))
            .Containing(block);
    }
}
