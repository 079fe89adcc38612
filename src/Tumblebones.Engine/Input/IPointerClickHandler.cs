namespace Tumblebones.Engine.Input;

public interface IPointerClickHandler
{
    /// <summary>The pointer was pressed and released on the object, without a drag in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}
