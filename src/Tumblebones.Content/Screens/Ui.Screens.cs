using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens;

public static partial class Ui
{
    /// <summary>What lies behind a pop-up and keeps the pointer from the rest of the screen.</summary>
    public static Box Dimmer() => new Box { Color = Color.Clear, CatchesPointer = true }.Named("Dimmer").Stretched();

    /// <summary>
    /// A pop-up of any content, centred above the banner. List it in the scene's <see cref="UISceneManager"/>, and open
    /// it with <see cref="PopUpEvent"/>.
    /// </summary>
    public static UIScene PopUp(string name, params IEnumerable<SceneElement?> content)
    {
        Box dimmer = Dimmer();
        return new UIScene { IsPopUp = true, BgMask = dimmer }.Named(name).Stretched().Hidden()
            .Containing(dimmer, AboveBanner("Body").Containing(content));
    }

    /// <summary>Makes a closed pop-up of it, with its panel over a darkened screen.</summary>
    public static T AsPopUp<T>(this ScalingPopUp<T> popUp) where T : ScalingPopUp<T> =>
        (T)popUp.Stretched().Hidden()
            .Containing(Dimmer().Colored(Color.Black.WithAlpha(0.6f)), AboveBanner("Body").Containing(popUp.Popup));

    /// <summary>The usual pop-up: a panel with a heading, by which it is named, and a button that closes it.</summary>
    public static UIScene Dialog(string title, Color color, float width, float height, params IEnumerable<SceneElement?> content)
    {
        UIScene dialog = PopUp(title,
            Panel(width, height).At(0, -40).Containing(content).Containing(
                Heading(Text(title, 72), color, MathF.Min(660, width - 280)),
                CloseButton().As(out AnimatedButton close)));
        dialog.BackButton = close.Does(() => PopUpEvent.Instance.OnExitClick(dialog));
        return dialog;
    }

    /// <summary>The red cross at the upper right corner of a panel.</summary>
    public static AnimatedButton CloseButton() => IconButton("Close", Theme.Red, "close", 116).At(Anchor.TopRight, -34, -22);
}
