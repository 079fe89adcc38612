namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>Names the layers of the prop slots. Taps on them are the business of <see cref="IngameRaycaster"/>.</summary>
public sealed class IngameRaycastProp : Component
{
    public LayerMask PropPlacerMask { get; init; }

    public void InteractScreen() { }
}
