namespace Tumblebones.Engine.Input;

/// <summary>A component that is told of clicks on its object.</summary>
public interface IPointerClickHandler
{
    /// <summary>The pointer was pressed and released on the object, without a drag in between.</summary>
    void OnPointerClick(PointerEvent pointer);
}
