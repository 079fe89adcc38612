namespace Tumblebones.Game.Editor.Viewing;

/// <summary>An interface rectangle that is a scroll zone wherever nothing else covers it.</summary>
public sealed class CameraScrollZoneUI : Component, IPointerEnterHandler, IPointerExitHandler
{
    public bool InZone { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => InZone = true;

    public void OnPointerExit(PointerEvent pointer) => InZone = false;
}
