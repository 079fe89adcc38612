using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens;

public static partial class Ui
{
    /// <summary>How far below the middle of the room above the banner a window and a sheet stand.</summary>
    private const float WindowDrop = 40, SheetDrop = 106;

    /// <summary>The room between the heading of a window in front of a sheet and the sheet's own heading.</summary>
    private const float HeadingGap = 48;

    /// <summary>What lies behind a pop-up and keeps the pointer from the rest of the screen.</summary>
    public static Box Dimmer() => new Box { Color = Theme.Shade, CatchesPointer = true }.Named("Dimmer").Stretched();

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

    /// <summary>Makes a closed pop-up of it, with a panel over a darkened screen.</summary>
    public static T Presenting<T>(this T popUp, SceneElement panel) where T : SceneElement
    {
        Color shade = panel.Transform.Size.Y < Theme.SheetHeight ? Theme.Shade : Theme.DeepShade;
        return popUp.Stretched().Hidden().Containing(Dimmer().Colored(shade), AboveBanner("Body").Containing(panel));
    }

    /// <summary>The same, for one that grows and shrinks by itself.</summary>
    public static T AsPopUp<T>(this ScalingPopUp<T> popUp) where T : ScalingPopUp<T> => (T)popUp.Presenting(popUp.Popup);

    /// <summary>A panel under a heading, which leaves room for a <see cref="CloseButton"/>.</summary>
    public static Box Window(Label title, Color color, float width, float height, params IEnumerable<SceneElement?> content) =>
        Panel(width, height).At(0, -WindowDrop).Containing(content)
            .Containing(Heading(title, color, MathF.Min(HeadingWidth, width - 280)));

    /// <summary>
    /// The window that fills the room between the counters and the banner; in a wide window, as many upright screens'
    /// widths of it as there is room for, so what it holds should stretch across it.
    /// </summary>
    public static Box Sheet(Label title, Color color, params IEnumerable<SceneElement?> content) =>
        Window(title, color, Theme.SheetWidth, Theme.SheetHeight, content).At(0, -WindowDrop - SheetDrop).With(new SheetFit());

    /// <summary>
    /// Lowers a panel that may open in front of a sheet, such as a reward's, so that its heading lies clear below the
    /// sheet's and the two do not read as one.
    /// </summary>
    public static Box ClearOfSheetHeading(this Box panel)
    {
        const float sheetTop = -WindowDrop - SheetDrop + Theme.SheetHeight / 2;
        return panel.At(0, sheetTop - HeadingHeight - HeadingGap - panel.Transform.Size.Y / 2);
    }

    /// <summary>The usual pop-up: a window, named by its title, with a button that closes it.</summary>
    public static UIScene Dialog(string title, Color color, float width, float height, params IEnumerable<SceneElement?> content)
        => Dialog(title, Window(Title(title), color, width, height, content));

    /// <summary>A pop-up of this window, with a button that closes it.</summary>
    public static UIScene Dialog(string name, Box window)
    {
        UIScene dialog = PopUp(name, window.Containing(CloseButton().As(out AnimatedButton close)));
        dialog.BackButton = close.Does(() => PopUpEvent.Instance.OnExitClick(dialog));
        return dialog;
    }

    /// <summary>The red cross at the upper right corner of a panel.</summary>
    public static AnimatedButton CloseButton() =>
        IconButton("Close", Theme.Red, "close", 116).At(Anchor.TopRight, -46, -14).GoingBack();
}
