namespace Tumblebones.Engine.Input;

public interface IPointerUpHandler
{
    /// <summary>A press that began on the object has ended, wherever the pointer is now.</summary>
    void OnPointerUp(PointerEvent pointer);
}
