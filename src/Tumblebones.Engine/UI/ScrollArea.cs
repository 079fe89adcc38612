namespace Tumblebones.Engine.UI;

/// <summary>
/// Moves a larger child within its object's rectangle by drag and wheel, with a glide after a flick. The object needs a
/// <see cref="Mask"/> and a graphic that catches the pointer.
/// </summary>
public sealed class ScrollArea : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140;

    /// <summary>How quickly a glide dies away, per second.</summary>
    private const float Friction = 6;

    /// <summary>How quickly it closes on its place of rest, per second.</summary>
    private const float Settling = 12;

    /// <summary>Nearer than this, in its own units, it is at rest.</summary>
    private const float AtRest = 0.5f;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    /// <summary>Where it is on its way to, with a <see cref="Step"/>; none until a drag, a flick or the wheel ends.</summary>
    private float? _restAt;

    public required Transform Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>
    /// When above 0, it comes to rest after a drag, a flick or the wheel at a whole number of these from its start, or at
    /// its end, so that a list of cells this far apart stops on a whole cell.
    /// </summary>
    public float Step { get; init; }

    /// <summary>How far the content is moved from its start, its top or left edge, in its own units.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.LocalPosition - StartPosition, Onward);
        set
        {
            _restAt = null;
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Size - Transform.Size, Vector2.Abs(Onward)));

    private Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;
    private Vector2 StartPosition => Transform.Rect.PointAt(Anchor.TopLeft) - Content.Rect.PointAt(Anchor.TopLeft);

    public void OnDragBegin(PointerEvent pointer) => (_isHeld, _speed, _restAt) = (true, 0, null);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 travel = Transform.ToLocal(pointer.Position) - Transform.ToLocal(pointer.Position - pointer.Delta);
        float distance = Vector2.Dot(travel, Onward);
        MoveTo(Offset + distance);
        _draggedThisFrame += distance;
    }

    public void OnDragEnd(PointerEvent pointer) => _isHeld = false;

    /// <summary>A notch starts a glide that covers one notch's way.</summary>
    public void OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (_isHeld && Time.RealDelta > 0)
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.RealDelta, 0.5f);
        else if (!_isHeld && Step > 0)
            Settle();
        else
            _speed = MathF.Abs(_speed) < 1 ? 0 : _speed * MathF.Exp(-Friction * Time.RealDelta);
        _draggedThisFrame = 0;
        // Also pulls the content back within reach when it or the area has changed size.
        MoveTo(Offset + (_isHeld ? 0 : _speed * Time.RealDelta));
    }

    /// <summary>Closes on the step nearest to where a glide of its speed would have come to rest.</summary>
    private void Settle()
    {
        float aim = (_restAt ?? Offset) + _speed / Friction;
        float restAt = Math.Clamp(MathF.Round(aim / Step) * Step, 0, MaxOffset);
        (_restAt, _speed) = (restAt, 0);
        float left = restAt - Offset;
        MoveTo(MathF.Abs(left) < AtRest ? restAt : Offset + left * (1 - MathF.Exp(-Settling * Time.RealDelta)));
    }

    private void MoveTo(float offset) => Content.LocalPosition += Onward * (Math.Clamp(offset, 0, MaxOffset) - Offset);
}
