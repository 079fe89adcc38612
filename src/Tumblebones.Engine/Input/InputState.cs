namespace Tumblebones.Engine.Input;

/// <summary>The pointer and the keyboard in this frame. The pointer is the mouse, or the first finger on the screen.</summary>
public sealed class InputState
{
    private readonly Application _app;
    private readonly PointerRouter _router;
    private readonly OrderedDictionary<long, Vector2> _touches = [];
    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<Key> _keysPressed = [];
    private long? _leadingFinger;

    internal InputState(Application app) => (_app, _router) = (app, new PointerRouter(app, this));

    public InputFeed Feed { get; } = new();

    /// <summary>The pointer's screen point, or where it last was.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// While true, code that asks here finds the pointer up and no key down, for something that covers the game for a
    /// while. Objects under the pointer still get their events.
    /// </summary>
    public bool IsHeld { get; set; }

    public bool IsPressed => IsDown && !IsHeld;

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool WasPressed => WentDown && !IsHeld;

    /// <summary>Whether the pointer came up in this frame.</summary>
    public bool WasReleased => WentUp && !IsHeld;

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel => IsHeld ? 0 : Notches;

    /// <summary>The screen points of the fingers, in the order they came down.</summary>
    public IReadOnlyList<Vector2> Touches => IsHeld ? Array.Empty<Vector2>() : _touches.Values;

    /// <summary>What gets the keys and the text. While there is one, the host turns on the system's text entry.</summary>
    public IKeyboardHandler? Focus { get; set; }

    internal bool HasPointer { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Notches { get; private set; }

    public bool IsKeyHeld(Key key) => !IsHeld && _keysHeld.Contains(key);

    public bool WasKeyPressed(Key key) => !IsHeld && _keysPressed.Contains(key);

    /// <summary>The keys that went down in this frame, also while <see cref="IsHeld"/>: for what holds the game.</summary>
    public IReadOnlyCollection<Key> KeysPressedUnderHold => _keysPressed;

    /// <summary>The object that a press at a screen point would land on.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint) => _router.Pick(screenPoint);

    /// <summary>
    /// Whether a press on the middle of an interface element would land on it: it is shown, its middle is on the screen, and
    /// no pop-up, other screen or overlay lies over it.
    /// </summary>
    public bool CouldPress(SceneElement element)
    {
        Vector2 middle = element.Transform.WorldRect.Center;
        return element.IsActive && new Rect(Vector2.Zero, _app.Screen.Size).Contains(middle)
            && ObjectAt(middle)?.Transform.IsAtOrBelow(element) == true;
    }

    internal void BeginFrame()
    {
        // A lifted finger counts as a pointer for the frame of its release, and no longer.
        if (_leadingFinger is { } finger && !_touches.ContainsKey(finger))
            (_leadingFinger, HasPointer) = (null, false);
        (WentDown, WentUp, Notches) = (false, false, 0);
        _keysPressed.Clear();
        Feed.Deliver(this);
        _router.Route();
    }

    internal void MovePointer(Vector2 point) => (PointerPosition, HasPointer) = (point, true);

    internal void LosePointer() => HasPointer = false;

    internal void SetPressed(bool isPressed)
    {
        if (isPressed != IsDown)
            (IsDown, WentDown, WentUp) = (isPressed, isPressed, !isPressed);
    }

    internal void TurnWheel(float notches) => Notches += notches;

    internal void Touch(long finger, Vector2 point)
    {
        if (_touches.Count == 0)
            _leadingFinger = finger;
        _touches[finger] = point;
        if (finger != _leadingFinger)
            return;
        MovePointer(point);
        SetPressed(true);
    }

    internal void EndTouch(long finger)
    {
        _touches.Remove(finger);
        if (finger == _leadingFinger)
            SetPressed(false);
    }

    internal void PressKey(Key key, KeyModifiers modifiers)
    {
        if (Focus is { } focus)
            focus.OnKey(key, modifiers);
        else if (_keysHeld.Add(key))
            _keysPressed.Add(key);
    }

    internal void ReleaseKey(Key key) => _keysHeld.Remove(key);
}
