namespace Tumblebones.Game.Core.Screens;

/// <summary>
/// Escape does what a click on the way back would do: it presses the foremost back button that a click could reach. So it
/// closes the top pop-up, or goes back one screen, and does nothing where a click could not go back either: on the menu with
/// nothing open, under a lesson of the tutorial that waits for another control, or behind the loading screen.
/// </summary>
public sealed class BackKey : Singleton<BackKey>
{
    protected override void OnFrame()
    {
        if (App.Input.WasKeyPressed(Key.Escape))
            Foremost()?.OnClickAction();
    }

    /// <summary>Of the back buttons that a click could reach, the one on the highest canvas; on one canvas, the last drawn.</summary>
    private AnimatedButton? Foremost()
    {
        (AnimatedButton? foremost, int order) = (null, int.MinValue);
        foreach (AnimatedButton button in App.Scenes.FindAll<AnimatedButton>())
        {
            int canvasOrder = button.GetInParents<Canvas>()?.Order ?? int.MinValue;
            if (button.GoesBack && canvasOrder >= order && button.CanBeClicked)
                (foremost, order) = (button, canvasOrder);
        }
        return foremost;
    }
}
