namespace Tumblebones.Game.Editor.Items;

/// <summary>Hands presses on the editor's view to the item under the pointer.</summary>
public sealed class LevelItemPicker : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>In pixels, so that a thin item can be picked from far away.</summary>
    private const float Reach = 5;

    private readonly List<Collider> _near = [];
    private LevelItem? _pressed;

    public required Camera Camera { get; init; }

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

    /// <summary>Of several, the smallest: a large item can always be picked somewhere else.</summary>
    private LevelItem? ItemAt(Vector2 screenPoint)
    {
        App.Physics.OverlapCircle(Camera.ScreenToWorld(screenPoint), Reach * Camera.UnitsPerPixel, _near);
        return _near.Select(collider => collider.Get<LevelItem>()).OfType<LevelItem>().Reverse().MinBy(Area);

        static float Area(LevelItem item) => item.Size.X * item.Transform.Scale.X * item.Size.Y * item.Transform.Scale.Y;
    }
}
