namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>Lies over the world in prop mode, and passes a tap on to the slot under it.</summary>
public sealed class IngameRaycaster : Component, IPointerClickHandler
{
    /// <summary>The layers that slots are on.</summary>
    public required LayerMask LayerMask { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Camera.Main?.ScreenToWorld(pointer.Position) is not { } point)
            return;
        List<Collider> hits = [];
        App.Physics.OverlapPoint(point, hits, LayerMask);
        hits.MinBy(hit => Vector2.Distance(hit.Transform.Position, point))?.Get<PropPlacer>()?.Choose();
    }
}
