namespace Tumblebones.Engine.UI;

/// <summary>
/// A slim bar down the right-hand edge of an area that scrolls up and down, as long as the share of its content in view
/// and as far down as the view is: it shows that a list goes on past what is seen, and a drag on it moves the list as far
/// as the bar goes. It draws nothing while all of the content fits, and away from the bar it lets the pointer through to
/// the area. It fills its own rectangle, which should be the area's.
/// </summary>
public sealed class ScrollThumb : Graphic, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IDragHandler
{
    /// <summary>The least length of the bar, as a share of the edge, so that a very long list still shows one to see.</summary>
    private const float LeastShare = 0.1f;

    /// <summary>How wide a strip along the edge takes hold of the bar, so that a thin bar is still easy to catch.</summary>
    private const float GripWidth = 40;

    /// <summary>How much darker the bar is drawn while the pointer is on it or drags it.</summary>
    private const float Emphasis = 2;

    /// <summary>How far below the bar's top the pointer took hold of it, in its own units.</summary>
    private float _grip;

    private bool _isHovered;
    private bool _isDragged;

    public ScrollThumb() => CatchesPointer = true;

    public required ScrollArea Area { get; init; }

    public float Thickness { get; init; } = 10;

    /// <summary>How far the bar stands in from the edge.</summary>
    public float Inset { get; init; } = 6;

    /// <summary>Where the bar is, in its own units; none while all of the content fits.</summary>
    public Rect? Bar
    {
        get
        {
            if (Share is not { } share)
                return null;
            Rect edge = Edge;
            float from = (1 - share) * Area.Offset / Area.MaxOffset;
            return new Rect(
                new(edge.Max.X - Thickness, float.Lerp(edge.Max.Y, edge.Min.Y, from + share)),
                new(edge.Max.X, float.Lerp(edge.Max.Y, edge.Min.Y, from)));
        }
    }

    private Rect Edge => Transform.Rect.Inflated(-Inset);

    /// <summary>The share of the edge that the bar takes; none while all of the content fits.</summary>
    private float? Share
    {
        get
        {
            float length = Area.Content.Size.Y;
            return Area.MaxOffset <= 0 || length <= 0 ? null : MathF.Max(LeastShare, Area.Transform.Size.Y / length);
        }
    }

    /// <summary>
    /// The bar and the strip it stands in take hold of the pointer; the rest of the grip only where nothing in the list
    /// that takes a click lies under it, so that a button at the list's edge is not lost to the bar.
    /// </summary>
    public override bool Catches(Vector2 point)
    {
        if (Bar is not { } bar)
            return false;
        Vector2 local = Transform.ToLocal(point);
        if (local.Y < bar.Min.Y || local.Y > bar.Max.Y || local.X < Transform.Rect.Max.X - GripWidth)
            return false;
        return local.X >= bar.Min.X - Inset || !HasButtonAt(point);
    }

    /// <summary>Whether something in the list that takes a press lies at a screen point.</summary>
    private bool HasButtonAt(Vector2 point) =>
        PointerRouter.Nearest(CanvasStack.Pick(Area.Content, point), PointerRouter.TakesPress) is { } pressed
        && pressed != Area.Owner && pressed.Transform.IsAtOrBelow(Area.Owner);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Bar is { } bar)
            _grip = bar.Max.Y - Transform.ToLocal(pointer.Position).Y;
    }

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    /// <summary>Holds the area, as a drag on the list itself would, so that it neither glides nor settles meanwhile.</summary>
    public void OnDragBegin(PointerEvent pointer)
    {
        _isDragged = true;
        Area.OnDragBegin(pointer);
    }

    /// <summary>Keeps the bar's top where the pointer holds it, as near as the ends allow.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (Share is not { } share || share >= 1)
            return;
        Rect edge = Edge;
        float top = Transform.ToLocal(pointer.Position).Y + _grip;
        Area.Offset = (edge.Max.Y - top) / ((1 - share) * edge.Height) * Area.MaxOffset;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _isDragged = false;
        Area.OnDragEnd(pointer);
    }

    protected override void OnDisable() => (_isHovered, _isDragged) = (false, false);

    protected override void Draw(Painter painter)
    {
        if (Bar is not { } bar)
            return;
        Color color = _isHovered || _isDragged ? Color.WithAlpha(MathF.Min(1, Color.A * Emphasis)) : Color;
        painter.FillRect(bar, color, Thickness / 2);
    }
}
