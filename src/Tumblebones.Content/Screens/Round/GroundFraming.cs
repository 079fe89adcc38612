using Tumblebones.Game.Gameplay;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Lowers the view of a rider who sits high before the launch, so that the wheels below stay clear of the controls. It
/// frames the ride by its own lowest point, not by the ground under it, so that a ride that waits in the air, as at the
/// start of a level of the player's own, is seen where it would stand on a built-in level. It goes on the camera's object.
/// </summary>
internal sealed class GroundFraming : Component
{
    /// <summary>How far from the camera a piece of the ride may lie, in world units: the wheels under a rider on a roof.</summary>
    private const float TallestRide = 30;

    /// <summary>The strip under the ride that stays in sight above the controls, in world units: the top of a platform.</summary>
    private const float Verge = 4;

    private static readonly LayerMask Riders = LayerMask.Of(Layers.Player1, Layers.Vehicle1, Layers.Player2, Layers.Vehicle2);

    private readonly List<Collider> _ride = [];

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
        if (!Control.IsActive)
            return 0;
        App.Physics.OverlapCircle(Transform.Position, TallestRide, _ride, Riders);
        if (_ride.Count == 0)
            return 0;
        float lowest = float.MaxValue;
        foreach (Collider piece in _ride)
            lowest = MathF.Min(lowest, piece.Bounds.Min.Y);
        float controlTop = Control.Transform.WorldRect.Max.Y;
        float room = (App.Screen.Height / 2 - controlTop) * camera.UnitsPerPixel;
        return MathF.Max(0, Transform.Position.Y - lowest + Verge - room);
    }
}
