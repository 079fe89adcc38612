namespace Tumblebones.Game.Core.Screens;

/// <summary>Finds the button that a key presses in place of a click.</summary>
internal static class ForemostButton
{
    /// <summary>Of the buttons of a kind that a click could reach, the one on the highest canvas; on one canvas, the last drawn.</summary>
    public static AnimatedButton? Of(Func<AnimatedButton, bool> isOfKind)
    {
        (AnimatedButton? foremost, int order) = (null, int.MinValue);
        foreach (AnimatedButton button in Application.Current.Scenes.FindAll<AnimatedButton>())
        {
            int canvasOrder = button.GetInParents<Canvas>()?.Order ?? int.MinValue;
            if (isOfKind(button) && canvasOrder >= order && button.CanBeClicked)
                (foremost, order) = (button, canvasOrder);
        }
        return foremost;
    }
}
