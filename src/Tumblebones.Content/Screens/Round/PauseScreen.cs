using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Hud;

namespace Tumblebones.Content.Screens.Round;

internal sealed class PauseScreen
{
    private const float ButtonWidth = 600;

    public PauseScreen()
    {
        RestartButton = Ui.Button(Theme.Yellow, "RESTART", "replay", ButtonWidth).Plays(round => round.ClickResetSimulate());
        EditorButton = Ui.Button(Theme.Yellow, "EDITOR", "pencil", ButtonWidth).Plays(round => round.ToEditor());
        Scene = Ui.PopUp("PausePanel",
            Ui.Panel(760, 800).Containing(
                Ui.Heading(Ui.Text("PAUSED", 76), Theme.Blue, 520),
                Ui.Column(34,
                    Ui.Button(Theme.Green, "RESUME", "play", ButtonWidth, 190).Plays(round => round.ResumeGame()),
                    RestartButton,
                    EditorButton,
                    Ui.Button(Theme.Blue, "HOME", "home", ButtonWidth).Plays(round => round.ToMenu())).At(0, -32)))
            .With(new PauseUIController());
    }

    public UIScene Scene { get; }
    public AnimatedButton RestartButton { get; }
    public AnimatedButton EditorButton { get; }
}
