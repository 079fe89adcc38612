namespace Tumblebones.Engine.Input;

public interface IPointerEnterHandler
{
    /// <summary>The pointer has come onto the object or one below it.</summary>
    void OnPointerEnter(PointerEvent pointer);
}
