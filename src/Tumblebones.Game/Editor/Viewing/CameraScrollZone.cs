namespace Tumblebones.Game.Editor.Viewing;

/// <summary>A part of the screen where gestures act on the editor's view, wherever nothing else covers it.</summary>
public abstract class CameraScrollZone : Component, IPointerEnterHandler, IPointerExitHandler
{
    public bool InZone { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => InZone = true;

    public void OnPointerExit(PointerEvent pointer) => InZone = false;
}
