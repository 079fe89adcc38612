using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using static Tumblebones.Content.Hazards.HazardArt;

namespace Tumblebones.Content.Hazards;

/// <summary>Things to knock about.</summary>
public static class LooseObjects
{
    /// <summary>The sizes at which the art is drawn.</summary>
    private const float CrateSide = 5;
    private const float BallRadius = 2.5f;

    /// <summary>A light crate that stands on its origin and can be stacked.</summary>
    public static Body Crate(float side = CrateSide) =>
        new Body { Mass = 0.08f * side * side, AngularDrag = 0.5f }.Named("Crate")
            .With(StandingBox(side, side), new GroundDetector())
            .Containing(Standing("crate").Scaled(side / CrateSide));

    /// <summary>A ball, centred on its origin, that never stops bouncing. It has to start above the ground.</summary>
    /// <param name="height">How high it bounces.</param>
    public static Bouncy BouncingBall(float radius = BallRadius, float height = 16)
    {
        const float Mass = 3;
        const float Gravity = 49;
        return new Bouncy { Force = Mass * MathF.Sqrt(2 * Gravity * height) }.Named("BouncingBall")
            .With(new Body { Mass = Mass }, new CircleCollider { Radius = radius, Bounciness = 0.6f })
            .Containing(Centred("ball").Scaled(radius / BallRadius));
    }
}
