namespace Tumblebones.Game.Editor.Items;

/// <summary>Hands presses on the editor's view to the item under the pointer.</summary>
public sealed class LevelItemPicker : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>In pixels, so that a thin item can be picked from far away.</summary>
    private const float Reach = 5;

    private readonly List<Collider> _near = [];
    private readonly List<Collider> _around = [];
    private LevelItem? _pressed;

    public required Camera Camera { get; init; }

    /// <summary>
    /// In canvas units: an item that the view shows smaller than this is taken by a press anywhere in a square of this
    /// side around its middle, as a handle of that size would be.
    /// </summary>
    public required float GrabSpan { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = ItemAt(pointer.Position);
        _pressed?.Press();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _pressed.OrNull()?.Release(isOverItem: ItemAt(pointer.Position) == _pressed);
        _pressed = null;
    }

    /// <summary>The item that a press at a point of the screen takes. Of several, the smallest: a large item can always be picked somewhere else.</summary>
    public LevelItem? ItemAt(Vector2 screenPoint)
    {
        Vector2 point = Camera.ScreenToWorld(screenPoint);
        float span = GrabSpan * Transform.Scale.X * Camera.UnitsPerPixel;
        App.Physics.OverlapCircle(point, Reach * Camera.UnitsPerPixel, _near);
        App.Physics.OverlapCircle(point, span * MathF.Sqrt(2) / 2, _around);
        return _around.Where(collider => _near.Contains(collider) || IsGrabbedAround(collider.Bounds))
            .Select(collider => collider.Get<LevelItem>()).OfType<LevelItem>().Reverse().MinBy(Area);

        bool IsGrabbedAround(Rect bounds) => (bounds.Width < span || bounds.Height < span)
            && Rect.Around(bounds.Center, Vector2.Max(bounds.Size, new(span))).Contains(point);

        static float Area(LevelItem item) => item.Size.X * item.Transform.Scale.X * item.Size.Y * item.Transform.Scale.Y;
    }
}
