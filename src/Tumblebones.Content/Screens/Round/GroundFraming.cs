using Tumblebones.Game.Gameplay;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Lowers the view of a rider who sits high before the launch, so that the wheels below stay clear of the controls, and
/// so that on a level of the player's own the platform that the rider will drop onto is seen. It goes on the camera's
/// object.
/// </summary>
internal sealed class GroundFraming : Component
{
    /// <summary>Ground that lies further below the rider than this is not what the vehicle stands on.</summary>
    private const float TallestRide = 22;

    /// <summary>The strip of ground that stays in sight above the controls, in world units: the top of a platform.</summary>
    private const float Verge = 4;

    private const float SharePerSecond = 8;

    /// <summary>The topmost of the controls. The view returns to the rider when it is hidden.</summary>
    public required SceneElement Control { get; init; }

    protected override void OnLateFrame()
    {
        Camera camera = Require<Camera>();
        float share = 1 - MathF.Exp(-SharePerSecond * Time.RealDelta);
        camera.Shift = Vector2.Lerp(camera.Shift, new(0, -Hidden(camera)), share);
    }

    /// <summary>How much of the ride the controls would cover, in world units.</summary>
    private float Hidden(Camera camera)
    {
        var solid = LayerMask.Of(Layers.Ground);
        if (!Control.IsActive || !App.Physics.Raycast(Transform.Position, -Vector2.UnitY, TallestRide, out RayHit ground, solid))
            return 0;
        float controlTop = Control.Transform.WorldRect.Max.Y;
        float room = (App.Screen.Height / 2 - controlTop) * camera.UnitsPerPixel;
        return MathF.Max(0, Transform.Position.Y - ground.Point.Y + Verge - room);
    }
}
