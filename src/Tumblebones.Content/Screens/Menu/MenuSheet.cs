using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>A full screen of the menu: a large panel that slides up while the menu slides away.</summary>
internal static class MenuSheet
{
    public const float Width = 1040;

    /// <summary>The screen is named by its title, and its cross closes it.</summary>
    public static UIScene Build(string title, Color color, params IEnumerable<SceneElement?> content)
    {
        AnimatedButton close = Ui.CloseButton().At(-50, -22);
        SceneObject sheet = Ui.Group("Sheet").Containing(
            Ui.Panel(Width, 1480).At(0, -100).Containing(content).Containing(Ui.Heading(Ui.Text(title, 72), color), close));
        var screen = new UIScene { WipedList = [sheet], WipedPosList = [new(0, -2400)], BackButton = close };
        close.Does(() => UISceneEvent.Instance.OnExitClick(screen));
        return screen.Named(title).Stretched().Hidden().Containing(Ui.AboveBanner("Body").Containing(sheet));
    }
}
