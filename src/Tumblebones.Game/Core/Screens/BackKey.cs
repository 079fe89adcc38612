namespace Tumblebones.Game.Core.Screens;

/// <summary>
/// Escape does what a click on the way back would do: it presses the foremost back button that a click could reach. So it
/// closes the top pop-up, or goes back one screen, and does nothing where a click could not go back either: on the menu with
/// nothing open, under a lesson of the tutorial that waits for another control, or behind the loading screen. An Escape
/// pressed while a pop-up is still on its way out, whose way back can still be hit, waits a moment for the way back under
/// it, so that each of two quick presses closes one; a click meanwhile takes it back.
/// </summary>
public sealed class BackKey : Singleton<BackKey>
{
    /// <summary>How long an Escape waits for a way back, in real seconds: as long as a pop-up takes to go.</summary>
    private const float Patience = 0.6f;

    private float? _pressedAt;
    private (AnimatedButton? Button, float At) _last;

    protected override void OnFrame()
    {
        if (App.Input.WasKeyPressed(Key.Escape))
            _pressedAt = Time.RealNow;
        if (App.Input.WasPressed || _pressedAt is not { } pressedAt)
        {
            _pressedAt = null;
            return;
        }
        float now = Time.RealNow;
        if (ForemostButton.Of(button => button.GoesBack) is { } back && (back != _last.Button || now - _last.At >= Patience))
        {
            (_pressedAt, _last) = (null, (back, now));
            back.OnClickAction();
        }
        else if (now - pressedAt >= Patience)
            _pressedAt = null;
    }
}
