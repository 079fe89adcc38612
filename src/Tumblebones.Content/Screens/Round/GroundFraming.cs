using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Cameras;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Lowers the view of a rider before the launch, so that the ride and the ground that it will come down on stay clear of
/// the controls, and moves it aside, as far as the screen leaves room for, so that a long ride stays clear of the column at
/// the left edge. A ride that waits in the air, as at the start of a level of the player's own, is framed with the ground
/// under it as far as the score above leaves room for, and never lower than by its own lowest point; where the ground lies
/// farther down than that, the view zooms out for it, as far as following may. A tall ride on the ground gives up the strip
/// of ground under it before its top meets the score. It goes on the camera's object.
/// </summary>
internal sealed class GroundFraming : Component
{
    /// <summary>How far from the camera a piece of the ride may lie, in world units: the wheels under a rider on a roof.</summary>
    public const float TallestRide = 30;

    /// <summary>The strip under the ride that stays in sight above the controls, in world units: the top of a platform.</summary>
    private const float Verge = 4;

    /// <summary>What is kept between the top of the ride and the score, in world units.</summary>
    private const float Headroom = 1;

    /// <summary>What is kept between the ride and the column beside it, and the screen's far edge, in pixels.</summary>
    private const float SideRoom = 12;

    private static readonly LayerMask Floors = LayerMask.Of(Layers.Ground);

    private readonly List<Collider> _ride = [];

    private const float SharePerSecond = 8;

    /// <summary>The topmost of the controls. The view returns to the rider when it is hidden.</summary>
    public required SceneElement Control { get; init; }

    /// <summary>What the top of the ride stays below while it is shown, such as the score; none keeps to the ride alone.</summary>
    public SceneElement? Ceiling { get; init; }

    /// <summary>A column at the screen's left edge, such as the kits, that the ride stays clear of while the controls are up.</summary>
    public SceneElement? Column { get; init; }

    /// <summary>How far up the screen the ride still rises, in pixels, as the view comes to rest.</summary>
    public float StillToRise
    {
        get
        {
            Camera camera = Require<Camera>();
            return (Hidden(camera, Ride()) + camera.Shift.Y) / camera.UnitsPerPixel;
        }
    }

    protected override void OnLateFrame()
    {
        // While the game stands still, as under the pause card that hides the controls, the view stays as it is framed.
        if (Time.Scale == 0)
            return;
        Camera camera = Require<Camera>();
        float share = 1 - MathF.Exp(-SharePerSecond * Time.RealDelta);
        Waiting? waiting = Ride();
        float lowered = Hidden(camera, waiting);
        camera.Shift = Vector2.Lerp(camera.Shift, new(-Aside(camera, waiting?.Ride, lowered), -lowered), share);
        if (Get<FollowCamera>() is { } follow)
            follow.LeastSize = Framing(camera, waiting);
    }

    /// <summary>
    /// The size of view at which a ride that waits in the air is seen with the ground under it between the score and the
    /// controls; 0 for a ride on the ground, or with no ground in reach, or none.
    /// </summary>
    private float Framing(Camera camera, Waiting? waiting)
    {
        if (waiting is not { Drop: { } drop, Ride: var ride } || Ceiling is not { IsActive: true }
            || Drawn.Bounds(Ceiling) is not { } ceiling)
            return 0;
        float pixels = ceiling.Min.Y - Control.Transform.WorldRect.Max.Y;
        float span = ride.Height + Headroom + drop + Verge;
        return pixels > 0 ? camera.Size * span / (pixels * camera.UnitsPerPixel) : 0;
    }

    /// <summary>
    /// The ride at the start, in the world, while the controls before the launch are up, with the ground that it will fall
    /// on looked for once a frame; none otherwise.
    /// </summary>
    private Waiting? Ride()
    {
        if (!Control.IsActive || RideBounds.Near(Transform.Position, TallestRide, _ride) is not { } ride)
            return null;
        float? drop = !RideBounds.IsStanding(ride) && RideBounds.CastDown(ride, ride.Min.Y, RideBounds.GroundReach, Floors, out RayHit floor)
            ? floor.Distance
            : null;
        return new(ride, drop);
    }

    /// <summary>How far to move the view to the left, in world units, for the ride to stand clear of the column.</summary>
    /// <param name="lowered">How far the view is lowered once it comes to rest.</param>
    private float Aside(Camera camera, Rect? waiting, float lowered)
    {
        if (Column is not { IsActive: true } column || waiting is not { } ride)
            return 0;
        // Where the ride lies on the screen with the view at rest and not moved aside.
        Vector2 half = App.Screen.Size / 2;
        Vector2 middle = Transform.Position - new Vector2(0, lowered);
        Rect seen = new((ride.Min - middle) / camera.UnitsPerPixel + half, (ride.Max - middle) / camera.UnitsPerPixel + half);
        Rect beside = column.Transform.WorldRect;
        if (seen.Min.Y > beside.Max.Y || seen.Max.Y < beside.Min.Y)
            return 0;
        float needed = beside.Max.X + SideRoom - seen.Min.X;
        float room = App.Screen.Width - SideRoom - seen.Max.X;
        return MathF.Max(0, MathF.Min(needed, room)) * camera.UnitsPerPixel;
    }

    /// <summary>How far to lower the view, in world units, for as much of the ride and the ground below it as fits.</summary>
    private float Hidden(Camera camera, Waiting? waiting)
    {
        if (waiting is not { Ride: var ride, Drop: var drop })
            return 0;
        float middle = Transform.Position.Y;
        float room = (App.Screen.Height / 2 - Control.Transform.WorldRect.Max.Y) * camera.UnitsPerPixel;
        float byRide = middle - ride.Min.Y + Verge - room;
        if (Ceiling is not { IsActive: true } || Drawn.Bounds(Ceiling) is not { } ceiling)
            return MathF.Max(0, byRide);

        float headroom = (ceiling.Min.Y - App.Screen.Height / 2) * camera.UnitsPerPixel;
        float most = headroom - Headroom - (ride.Max.Y - middle);
        // A tall ride on the ground, such as a rider on a roof, gives up the strip under it before its top meets the score.
        if (drop is not { } fall)
            return MathF.Max(0, MathF.Max(byRide - Verge, MathF.Min(byRide, most)));

        float byGround = middle - (ride.Min.Y - fall) + Verge - room;
        return MathF.Max(0, MathF.Max(byRide, MathF.Min(byGround, most)));
    }

    /// <summary>
    /// The ride at the start, and how far below its lowest point lies the ground that it will fall on: none for a ride on
    /// the ground, or one with no ground in reach.
    /// </summary>
    private readonly record struct Waiting(Rect Ride, float? Drop);
}
