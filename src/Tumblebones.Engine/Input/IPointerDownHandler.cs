namespace Tumblebones.Engine.Input;

public interface IPointerDownHandler
{
    /// <summary>The pointer was pressed on the object or on one below it.</summary>
    void OnPointerDown(PointerEvent pointer);
}
