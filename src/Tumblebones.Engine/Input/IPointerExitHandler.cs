namespace Tumblebones.Engine.Input;

/// <summary>A component that is told when the pointer stops hovering over its object.</summary>
public interface IPointerExitHandler
{
    /// <summary>The pointer has left the object and all below it.</summary>
    void OnPointerExit(PointerEvent pointer);
}
