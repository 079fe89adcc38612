namespace Tumblebones.Engine.Input;

/// <summary>A component that is told when a press on its object begins.</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer was pressed on the object or on one below it.</summary>
    void OnPointerDown(PointerEvent pointer);
}
