namespace Tumblebones.Engine.Input;

/// <summary>A component that is told when the pointer starts to hover over its object.</summary>
public interface IPointerEnterHandler
{
    /// <summary>The pointer has come onto the object or one below it.</summary>
    void OnPointerEnter(PointerEvent pointer);
}
