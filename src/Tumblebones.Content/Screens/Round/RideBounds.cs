using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Cameras;

namespace Tumblebones.Content.Screens.Round;

/// <summary>Where the rides are: every doll and vehicle near a point, taken together.</summary>
internal static class RideBounds
{
    /// <summary>How far above and below the bottom of a ride ground counts as what it stands on, in world units.</summary>
    private const float Footing = 2;

    /// <summary>How far below a ride that waits in the air the ground that it will fall on is looked for, in world units.</summary>
    public const float GroundReach = 60;

    private static readonly LayerMask Riders = LayerMask.Of(Layers.Player1, Layers.Vehicle1, Layers.Player2, Layers.Vehicle2);

    /// <summary>The rectangle round every piece of a ride within reach of a point, in world units; none where there is none.</summary>
    /// <param name="found">Filled with the pieces; kept by the caller, so that a look every frame makes no garbage.</param>
    public static Rect? Near(Vector2 point, float reach, List<Collider> found)
    {
        Application.Current.Physics.OverlapCircle(point, reach, found, Riders);
        if (found.Count == 0)
            return null;
        Rect ride = found[0].Bounds;
        foreach (Collider piece in found)
            ride = ride.Union(piece.Bounds);
        return ride;
    }

    /// <summary>The rider's ride in the round, as the round's camera shows it, in screen pixels; none outside a round.</summary>
    /// <param name="found">As for <see cref="Near"/>.</param>
    public static Rect? OnScreen(List<Collider> found)
    {
        if (IngameCamera.Instance is not { } follow || Near(follow.Transform.Position, GroundFraming.TallestRide, found) is not { } ride)
            return null;
        Camera camera = follow.Cam;
        return camera.ToScreen(ride);
    }

    /// <summary>
    /// Whether a ride stands on the ground, anywhere under it, rather than waits in the air. A cast from its bottom would
    /// pass through ground that the ride touches, so this looks down from a little above.
    /// </summary>
    public static bool IsStanding(Rect ride) => CastDown(ride, ride.Min.Y + Footing, 2 * Footing, Layers.Scenery, out _);

    /// <summary>Looks straight down, as wide as a ride, from a height, for the first of what a mask holds below it.</summary>
    public static bool CastDown(Rect ride, float fromY, float reach, LayerMask mask, out RayHit hit) =>
        Application.Current.Physics.BoxCast(new(ride.Center.X, fromY), new(ride.Width, 0.2f), -Vector2.UnitY, reach, out hit, mask);
}
