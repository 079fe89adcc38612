using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>A full screen of the menu: a large panel that slides up while the menu slides away.</summary>
internal static class MenuSheet
{
    /// <summary>The screen is named by its title, and its cross closes it.</summary>
    public static UIScene Build(string title, Color color, params IEnumerable<SceneElement?> content)
    {
        AnimatedButton close = Ui.CloseButton();
        SceneObject sheet = Ui.Group("Sheet").Containing(Ui.Sheet(Ui.Title(title), color, content).Containing(close));
        var screen = new UIScene { WipedList = [sheet], WipedPosList = [new(0, -2400)], BackButton = close };
        close.Does(() => UISceneEvent.Instance.OnExitClick(screen));
        return screen.Named(title).Stretched().Hidden().Containing(Ui.AboveBanner("Body").Containing(sheet));
    }
}
