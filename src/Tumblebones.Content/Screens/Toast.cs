using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens;

/// <summary>The line that tells the player, for a moment, why something did or did not happen.</summary>
public static class Toast
{
    public static NoticePanel Build()
    {
        Label line = new Label { FontSize = 48, Wraps = true }.Stretched(48, 24, 48, 24);
        var home = new Vector2(0, 160);
        CanvasGroup panel = new CanvasGroup { CatchesPointer = false }.Named("Toast").At(home).Sized(920, 160)
            .With(new Box { Color = Theme.Ink.WithAlpha(0.94f), CornerRadius = 56, Outline = new(Color.White, 6) })
            .With(new ToastPlacer { Home = home })
            .Containing(line);
        return new NoticePanel { CanvasGroup = panel, NoticeTxt = line }
            .With(new Canvas { Order = CanvasOrder.Toast }).Containing(panel);
    }
}
