/*
 * Builds the pause pop-up once, in the constructor, as a column of four buttons whose clicks each
 * call one method of the round, with a PauseUIController attached to the scene.
 */
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Hud;

namespace Tumblebones.Content.Screens.Round;

/// <summary>The pop-up over a paused round.</summary>
internal sealed class PauseScreen
{
    private const float ButtonWidth = 600;

    public PauseScreen()
    {
        // Made before the scene, since the same two objects go into its column and out through the
        // properties: a change to either shows in the pop-up.
        RestartButton = Ui.Button(Theme.Blue, "RESTART", "replay", ButtonWidth).Plays(round => round.ClickResetSimulate());
        EditorButton = Ui.Button(Theme.Blue, "EDITOR", "pencil", ButtonWidth).Plays(round => round.ToEditor());
        Scene = Ui.PopUp("PausePanel",
            Ui.Window(Ui.Title("PAUSED"), Theme.Blue, 760, 760,
                Ui.Column(34,
                    Ui.Button(Theme.Green, "RESUME", "play", ButtonWidth).GoingBack().Plays(round => round.ResumeGame()),
                    RestartButton,
                    EditorButton,
                    Ui.Button(Theme.Blue, "HOME", "home", ButtonWidth).Plays(round => round.ToMenu())).At(0, -28)))
            .With(new PauseUIController());
    }

    public UIScene Scene { get; }
    public AnimatedButton RestartButton { get; }
    public AnimatedButton EditorButton { get; }
}
