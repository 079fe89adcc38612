namespace Tumblebones.Game.Editor.Viewing;

/// <summary>Pans the camera on its object by dragging, and zooms it by wheel, keys and pinch.</summary>
public sealed class CameraScrollAndZoom : Component
{
    public const float OpeningSize = 75;

    /// <summary>The zoom that a pinch across the screen's whole height makes.</summary>
    private const float PinchZoom = 20;

    /// <summary>A glide ends when the square of its step, in world units, falls to this.</summary>
    private const float GlideRest = 0.001f;

    private float _fieldOfView = 60;
    private int _touches;
    private float _lastPinch;
    private Vector2 _pressedAt;
    private Vector2 _lastPointer;
    private bool _isStartInZone;
    private bool _breakThreshold;
    private bool _isMoving;
    private Vector2 _scrollShift;
    private Routine? _glide;

    /// <summary>For each zoom key, the seconds of holding that its press has zoomed for already.</summary>
    private readonly Dictionary<Key, float> _keyZoomAhead = [];

    /// <summary>The rig's depth. It is saved with a level, and changes nothing in a flat view.</summary>
    public float PositionZ { get; set; } = -100;

    /// <summary>The depth at which the pointer meets the world. In a flat view, every depth gives the same x and y.</summary>
    public float ScrollZ { get; set; }

    /// <summary>The pixels that a press must travel before it pans.</summary>
    public float ScrollThreshold { get; set; } = 10;

    /// <summary>Where the centre of the view may go.</summary>
    public Rect ScrollArea { get; set; } = Rect.FromCorner(-50, -50, 100, 100);

    /// <summary>Whether a pan glides on after its release.</summary>
    public bool Inertia { get; set; }

    /// <summary>How quickly a glide dies away, per second.</summary>
    public float InertiaRate { get; set; } = 1;

    public CameraZoomType ZoomType { get; set; }

    /// <summary>Whether zooming keeps the point under the pointer in place.</summary>
    public bool IsZoomToCursor { get; set; } = true;

    public bool IsZoomByMouseWheel { get; set; } = true;

    public Key ZoomInKey { get; set; }

    public Key ZoomOutKey { get; set; }

    /// <summary>
    /// The control that the zoom keys stand in for, such as a zoom slider: they zoom only while a click could reach it, so
    /// that a card over the view keeps them from the view as it keeps the pointer. None lets them zoom at any time.
    /// </summary>
    public SceneElement? KeysControl { get; init; }

    public float MinZoom { get; set; } = 1;

    public float MaxZoom { get; set; } = 100;

    /// <summary>Zoom for a notch.</summary>
    public float MouseWheelZoomSpeed { get; set; } = 1;

    /// <summary>Zoom for a second of a key held on after its press.</summary>
    public float KeysZoomSpeed { get; set; } = 10;

    public float TouchesZoomSpeed { get; set; } = 1;

    /// <summary>When false, zoom steps grow to three times their size towards the far end.</summary>
    public bool IsLinearZoomSpeed { get; set; }

    public CameraScrollZoneCollider? ScrollZoneCollider { get; init; }

    public CameraScrollZoneUI? ScrollZoneUI { get; init; }

    public Camera Camera => field ??= Require<Camera>();

    /// <summary>Without any zone, the whole screen counts.</summary>
    public bool PointerInZone =>
        (ScrollZoneCollider is null && ScrollZoneUI is null)
        || ScrollZoneCollider?.InZone == true || ScrollZoneUI?.InZone == true;

    /// <summary>The world point under the pointer.</summary>
    public Vector2 CursorPosition => Camera.ScreenToWorld(App.Input.PointerPosition);

    public float GetZoom() => ZoomType switch
    {
        CameraZoomType.PositionZ => PositionZ,
        CameraZoomType.FieldOfView => _fieldOfView,
        _ => Camera.Size,
    };

    public void SetZoom(float zoom)
    {
        if (ZoomType == CameraZoomType.PositionZ)
            PositionZ = zoom;
        else if (ZoomType == CameraZoomType.FieldOfView)
            _fieldOfView = zoom;
        else
            Camera.Size = zoom;
    }

    /// <summary>A negative amount zooms in. A pointer that rests on a panel does not draw the view towards itself.</summary>
    public void Zoom(float amount) => Zoom(amount, isPointerOnView: PointerInZone);

    /// <summary>Moves the view by this much of the world, within the area.</summary>
    public void PanBy(Vector2 shift) => MoveBy(shift);

    /// <summary>One step of the wheel; away from the player zooms in.</summary>
    public void ZoomByWheel(float notches)
    {
        if (IsZoomByMouseWheel && notches != 0)
            Zoom(-Math.Sign(notches) * MouseWheelZoomSpeed, isPointerOnView: true);
    }

    protected override void OnStart() => Camera.Size = OpeningSize;

    protected override void OnFrame()
    {
        InputState input = App.Input;
        if (_isMoving && input.WasReleased && Inertia)
            _glide = StartRoutine(InertiaScroll());

        if (PointerInZone)
            ZoomByWheel(input.Wheel);
        if (KeysReachView(input))
        {
            ZoomByKey(input, ZoomInKey, -1);
            ZoomByKey(input, ZoomOutKey, 1);
        }
        Pinch(input);
        Pan(input);
    }

    /// <summary>Whether a zoom key is down, and no card covers <see cref="KeysControl"/>.</summary>
    private bool KeysReachView(InputState input)
    {
        static bool IsDown(InputState input, Key key) => input.WasKeyPressed(key) || input.IsKeyHeld(key);
        if (!IsDown(input, ZoomInKey) && !IsDown(input, ZoomOutKey))
            return false;
        return KeysControl is not { } control || input.CouldPress(control);
    }

    /// <summary>
    /// A press steps as far as a notch of the wheel, so that a tap counts. A key that is held on zooms smoothly from the moment
    /// that its steady speed has caught up with that step.
    /// </summary>
    /// <param name="direction">-1 to zoom in, 1 to zoom out.</param>
    private void ZoomByKey(InputState input, Key key, int direction)
    {
        if (input.WasKeyPressed(key))
        {
            Zoom(direction * MouseWheelZoomSpeed);
            _keyZoomAhead[key] = MouseWheelZoomSpeed / KeysZoomSpeed;
        }
        else if (input.IsKeyHeld(key))
        {
            float ahead = _keyZoomAhead.GetValueOrDefault(key);
            _keyZoomAhead[key] = Math.Max(ahead - Time.Delta, 0);
            if (Time.Delta > ahead)
                Zoom(direction * KeysZoomSpeed * (Time.Delta - ahead));
        }
    }

    private void Zoom(float amount, bool isPointerOnView)
    {
        float zoom = GetZoom();
        if (!IsLinearZoomSpeed)
            amount *= 2 * Math.Clamp((zoom + amount - MinZoom) / (MaxZoom - MinZoom), 0, 1) + 1;

        Vector2 held = CursorPosition;
        SetZoom(Math.Clamp(zoom + amount, MinZoom, MaxZoom));
        if (IsZoomToCursor && isPointerOnView)
            MoveBy(held - CursorPosition);
    }

    private void Pinch(InputState input)
    {
        IReadOnlyList<Vector2> touches = input.Touches;
        float pinch = touches.Count >= 2 ? Vector2.Distance(touches[0], touches[1]) : 0;
        if (touches.Count != _touches)
            (_touches, _lastPointer) = (touches.Count, input.PointerPosition);
        else if (touches.Count >= 2 && PointerInZone)
            Zoom((_lastPinch - pinch) * TouchesZoomSpeed * PinchZoom / App.Screen.Height);
        _lastPinch = pinch;
    }

    private void Pan(InputState input)
    {
        Vector2 pointer = input.PointerPosition;
        if (input.WasPressed)
        {
            (_pressedAt, _lastPointer, _breakThreshold, _isStartInZone) = (pointer, pointer, false, PointerInZone);
            _glide?.Stop();
        }

        bool isHeld = input.IsPressed || _touches > 0;
        _breakThreshold |= isHeld && Vector2.Distance(_pressedAt, pointer) > ScrollThreshold;
        _isMoving = isHeld && _breakThreshold && _isStartInZone && PointerInZone;
        if (_isMoving)
        {
            _scrollShift = Camera.ScreenToWorld(_lastPointer) - CursorPosition;
            MoveBy(_scrollShift);
        }

        _lastPointer = pointer;
    }

    private IEnumerable<Wait> InertiaScroll()
    {
        while (_scrollShift.LengthSquared() > GlideRest)
        {
            _scrollShift -= InertiaRate * Time.Delta * _scrollShift;
            MoveBy(_scrollShift);
            yield return Wait.Frame;
        }
    }

    private void MoveBy(Vector2 shift) => Transform.Position = ScrollArea.Clamp(Transform.Position + shift);
}
