namespace Tumblebones.Engine.Input;

/// <summary>Turns the pointer's state into events for the objects under it.</summary>
internal sealed class PointerRouter(Application app, InputState input)
{
    /// <summary>How far a press must travel to become a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    /// <summary>
    /// How near the first press of a double or triple click, as a share of the screen's height, a press comes that belongs
    /// to it, within <see cref="PointerEvent.DoubleClickSeconds"/>.
    /// </summary>
    private const float DoubleClickReach = 0.02f;

    /// <summary>The object under the pointer and all above it.</summary>
    private readonly List<SceneObject> _hovered = [];

    private readonly List<Collider> _colliders = [];

    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Vector2 _lastPoint;
    private bool _isDragging;

    /// <summary>The screen's size at the last event, across a change of which the pointer's jump is no travel.</summary>
    private Vector2 _lastScreenSize;

    /// <summary>Where and when the first press of the last double or triple click came, and what it went to.</summary>
    private (Vector2 Point, float Time, SceneObject? Pressed) _firstPress = (Vector2.Zero, float.NegativeInfinity, null);

    public SceneObject? Pick(Vector2 point) => app.Interface.Pick(point) ?? PickCollider(point);

    public void Route()
    {
        SceneObject? target = input.HasPointer ? Pick(input.PointerPosition) : null;
        if (app.Screen.Size != _lastScreenSize)
            (_lastPoint, _lastScreenSize) = (input.PointerPosition, app.Screen.Size);
        var pointer = new PointerEvent(input.PointerPosition, input.PointerPosition - _lastPoint, target, _isDragging);
        Hover(pointer);
        if (input.WentDown)
            Press(pointer with { Delta = Vector2.Zero });
        else if (input.IsDown || input.WentUp)
            Drag(pointer);
        if (input.WentUp)
            Release(pointer with { WasDragged = _isDragging });
        if (input.Notches != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(target), pointer, (handler, _) => handler.OnWheel(input.Notches));
    }

    /// <summary>Whether it takes a press, as a button does: what a press goes to, and no drag alone.</summary>
    internal static bool TakesPress(Component component) =>
        component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler;

    private static bool IsListener(Component component) =>
        component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler or IPointerEnterHandler or IDragHandler;

    private static SceneObject? Nearest<THandler>(SceneObject? target) =>
        Nearest(target, static component => component is THandler);

    /// <summary>The object itself, or the nearest above it, that has a running component of the kind.</summary>
    internal static SceneObject? Nearest(SceneObject? target, Predicate<Component> handles)
    {
        for (; target is not null; target = target.Transform.Parent?.Owner)
        {
            foreach (Component component in target.ComponentList)
            {
                if (component.IsRunning && handles(component))
                    return target;
            }
        }
        return null;
    }

    /// <summary>The smallest collider at the point that listens to the pointer: a large one can be hit elsewhere.</summary>
    private SceneObject? PickCollider(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return null;
        app.Physics.OverlapPoint(camera.ScreenToWorld(point), _colliders);
        Collider? smallest = null;
        foreach (Collider collider in _colliders)
        {
            if (Nearest(collider.Owner, IsListener) is not null
                && (smallest is null || collider.Bounds.Size.Length() <= smallest.Bounds.Size.Length()))
            {
                smallest = collider;
            }
        }
        return smallest?.Owner;
    }

    private void Hover(PointerEvent pointer)
    {
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            SceneObject left = _hovered[i];
            if (pointer.Target?.Transform.IsAtOrBelow(left) == true)
                continue;
            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (SceneObject? entered = pointer.Target; entered is not null; entered = entered.Transform.Parent?.Owner)
        {
            if (_hovered.Contains(entered))
                continue;
            _hovered.Add(entered);
            Send<IPointerEnterHandler>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press(PointerEvent pointer)
    {
        input.Focus = null;
        _pressed = Nearest(pointer.Target, TakesPress);
        bool isFollowUp = app.Time.RealNow - _firstPress.Time < PointerEvent.DoubleClickSeconds
            && Vector2.Distance(pointer.Position, _firstPress.Point) <= DoubleClickReach * app.Screen.Height;
        if (!isFollowUp)
            _firstPress = (pointer.Position, app.Time.RealNow, _pressed);
        pointer = pointer with { FollowsOtherPress = isFollowUp && _pressed != _firstPress.Pressed };
        _clickable = Nearest<IPointerClickHandler>(pointer.Target) == _pressed ? _pressed : null;
        _draggable = Nearest<IDragHandler>(pointer.Target);
        _lastPoint = pointer.Position;
        Send<IPointerDownHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_draggable is null || pointer.Delta.Length() <= (_isDragging ? 0 : DragThreshold * app.Screen.Height))
            return;
        pointer = pointer with { WasDragged = true };
        if (!_isDragging)
            Send<IDragHandler>(_draggable, pointer, static (handler, e) => handler.OnDragBegin(e));
        (_isDragging, _lastPoint) = (true, pointer.Position);
        Send<IDragHandler>(_draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        bool isClick = !_isDragging && Nearest<IPointerClickHandler>(pointer.Target) == _clickable;
        Send<IPointerUpHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
            Send<IPointerClickHandler>(_clickable, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (_isDragging)
            Send<IDragHandler>(_draggable, pointer, static (handler, e) => handler.OnDragEnd(e));
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
    }

    private void Send<THandler>(SceneObject? receiver, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        for (int i = 0; i < receiver?.ComponentList.Count; i++)
        {
            if (receiver.ComponentList[i] is { IsRunning: true } and THandler handler)
                app.Log.Guard((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
