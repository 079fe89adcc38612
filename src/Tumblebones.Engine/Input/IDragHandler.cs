namespace Tumblebones.Engine.Input;

/// <summary>Takes over a press on the object, or on one below it, once the pointer has travelled a little.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
