using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;

namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>Finds the pick target under the pointer.</summary>
public sealed class CameraRaycast : Singleton<CameraRaycast>
{
    /// <summary>In pixels, so that a thin object can be picked from far away.</summary>
    private const float Reach = 5;

    private readonly List<Collider> _near = [];

    /// <summary>Of several, the smallest and then the newest: a large object can always be picked somewhere else.</summary>
    public SceneObject? Cast()
    {
        if (Camera.Main is not { } camera)
            return null;
        Vector2 point = camera.ScreenToWorld(App.Input.PointerPosition);
        App.Physics.OverlapCircle(point, Reach * camera.UnitsPerPixel, _near, LayerMask.Of(Layers.EditingClickable));
        return _near.Select(collider => collider.Owner).Reverse()
            .MinBy(target => target.Transform.Scale.X * target.Transform.Scale.Y);
    }
}
