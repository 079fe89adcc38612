namespace Tumblebones.Engine.Input;

public interface IPointerExitHandler
{
    /// <summary>The pointer has left the object and all below it.</summary>
    void OnPointerExit(PointerEvent pointer);
}
