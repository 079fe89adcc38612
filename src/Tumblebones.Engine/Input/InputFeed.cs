namespace Tumblebones.Engine.Input;

/// <summary>Where a host reports what the player does. The next frames take it up in order. Points are screen points.</summary>
public sealed class InputFeed
{
    private readonly Queue<Report> _reports = [];

    public void MouseMoved(Vector2 point) => Add(input => input.MovePointer(point));

    public void MouseLeft() => Add(input => input.LosePointer());

    /// <summary>The main button; the game uses no other.</summary>
    public void MouseButton(bool isDown) => Add(input => input.SetPressed(isDown), endsFrame: true);

    public void Wheel(float notches) => Add(input => input.TurnWheel(notches));

    /// <summary>A finger came down or moved.</summary>
    public void Touch(long finger, Vector2 point) => Add(input => input.Touch(finger, point));

    public void TouchEnded(long finger) => Add(input => input.EndTouch(finger), endsFrame: true);

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Add(input => input.PressKey(key, modifiers), endsFrame: true);

    public void KeyUp(Key key) => Add(input => input.ReleaseKey(key));

    public void Text(string text) => Add(input => input.Focus?.OnText(text));

    /// <summary>
    /// Applies reports up to the next press or release of the pointer or a key press, so that even the quickest click or tap
    /// is seen for a frame.
    /// </summary>
    internal void Deliver(InputState input)
    {
        while (!input.WentDown && _reports.TryDequeue(out Report report))
        {
            report.Apply(input);
            if (report.EndsFrame)
                break;
        }
    }

    private void Add(Action<InputState> apply, bool endsFrame = false) => _reports.Enqueue(new Report(apply, endsFrame));

    private readonly record struct Report(Action<InputState> Apply, bool EndsFrame);
}
