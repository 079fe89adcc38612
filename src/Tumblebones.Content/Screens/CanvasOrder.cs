namespace Tumblebones.Content.Screens;

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    /// <summary>A scene's own controls, screens and pop-ups.</summary>
    public const int Scene = 0;

    /// <summary>The coin and energy counters, which stay bright over pop-ups.</summary>
    public const int Counters = 10;

    /// <summary>Pop-ups that outlive scenes, such as the coin shop and the rating prompt.</summary>
    public const int Dialogs = 20;

    public const int Tutorial = 30;

    /// <summary>The control that the hand points at goes between this and the tutorial's shade.</summary>
    public const int TutorialHand = 32;

    public const int Loading = 40;
    public const int Banner = 50;
    public const int Toast = 60;
    public const int Ads = 70;
}
