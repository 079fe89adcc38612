namespace Tumblebones.Engine.Input;

/// <summary>A component that is told when a press on its object ends.</summary>
public interface IPointerUpHandler
{
    /// <summary>A press that began on the object has ended, wherever the pointer is now.</summary>
    void OnPointerUp(PointerEvent pointer);
}
