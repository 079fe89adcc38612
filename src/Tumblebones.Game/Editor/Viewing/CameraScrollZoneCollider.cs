namespace Tumblebones.Game.Editor.Viewing;

/// <summary>Makes the collider on its object a scroll zone.</summary>
public sealed class CameraScrollZoneCollider : Component
{
    private readonly List<Collider> _underPointer = [];

    public bool InZone
    {
        get
        {
            if (Camera.Main is not { } camera)
                return false;
            App.Physics.OverlapPoint(camera.ScreenToWorld(App.Input.PointerPosition), _underPointer);
            return _underPointer.Contains(Require<Collider>());
        }
    }
}
