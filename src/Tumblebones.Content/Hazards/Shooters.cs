using Tumblebones.Content.Effects;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Hazards;
using static Tumblebones.Content.Hazards.HazardArt;

namespace Tumblebones.Content.Hazards;

/// <summary>What fires at the doll, once a round. Each stands on its origin and is not solid, so it never stops a shot.</summary>
public static class Shooters
{
    private const float ShowerSegmentWidth = 4;

    public static Template<Arrow> Arrow { get; } = new(() =>
        Projectile(new Arrow { Speed = 110, ShootClip = HazardSounds.ArrowShot, HitClip = HazardSounds.ArrowHit }, "arrow"));

    public static Template<ExplodingBlade> Blade { get; } = new(() =>
        Projectile(new ExplodingBlade
        {
            Speed = 100,
            TriggerForce = 150,
            BlowForce = 55,
            BlowRadius = 11,
            ShakeDuration = 0.25f,
            ExplosionClip = HazardSounds.Explosion,
        }, "blade")
        .Containing(Particles.Effect("Fuse", Particles.Sparks with { Rate = 30, Speed = (6, 14), Size = 1 }).At(-3.8f, 0.5f)));

    /// <param name="range">How near a body part has to come. Keep the doll's starting place out of it.</param>
    public static ArrowTurret ArrowTurret(float range = 34) =>
        new ArrowTurret
        {
            ArrowTemplate = Arrow,
            Aimer = Aimer("arrow_turret_aimer", height: 4.9f, out Transform barrel).As(out Transform aimer),
            Barrel = barrel,
            ArrowCount = Game.Gameplay.Hazards.ArrowTurret.ArrowsAfterReset,
            DelayShoot = 0.16f,
        }
        .With(Sight(range))
        .Containing(Standing("arrow_turret_base"), aimer);

    /// <inheritdoc cref="ArrowTurret"/>
    public static BladeTurret BladeTurret(float range = 34, int blades = 3) =>
        new BladeTurret
        {
            ArrowTemplate = Blade,
            Aimer = Aimer("blade_turret_aimer", height: 5.4f, out Transform barrel).As(out Transform aimer),
            Barrel = barrel,
            ArrowCount = blades,
            DelayShoot = 0.3f,
        }
        .With(Sight(range))
        .Containing(Standing("blade_turret_base"), aimer);

    /// <summary>A strip, 1.4 high, that fires straight up. Turn it to fire from a wall or a ceiling.</summary>
    /// <param name="width">Rounded to a multiple of 4.</param>
    /// <param name="range">How far above the strip a body part sets it off.</param>
    public static SceneObject ArrowShower(float width = 24, float range = 40, int volleys = 8)
    {
        int segments = Math.Max(1, (width / ShowerSegmentWidth).RoundToInt());
        float half = segments * ShowerSegmentWidth / 2;

        // The arrows start clear of the ground, and the trigger is wider than the strip, so that a fast doll flies into them.
        var shower = new ArrowShower { ArrowTemplate = Arrow, ArrowCount = volleys, DelayShoot = 0.09f, ShootRange = half - 1 };
        shower.With(StandingBox(2 * half + 24, range, isTrigger: true)).At(0, 3);
        return new SceneObject("ArrowTrap")
            .Containing(Enumerable.Range(0, segments)
                .Select(i => Standing("arrow_shower").At((i + 0.5f) * ShowerSegmentWidth - half, -0.15f).Scaled(1.02f, 1)))
            .Containing(Standing("arrow_shower_end").At(-half, -0.15f), Standing("arrow_shower_end").At(half, -0.15f), shower);
    }

    private static CircleCollider Sight(float range) => new() { Radius = range, IsTrigger = true };

    /// <summary>At rest it looks back up the level, from where the doll comes; mirrored, so that it is then upright.</summary>
    private static Transform Aimer(string art, float height, out Transform barrel) =>
        new SceneObject("Aimer")
            .Containing(Centred(art).Scaled(1, -1), new SceneObject("Barrel").At(3.5f, 0).Transform.As(out barrel))
            .At(0, height).Rotated(165).Transform;

    /// <summary>Its origin lies a little behind its tip, so that the tip is buried in what it sticks in.</summary>
    private static T Projectile<T>(T projectile, string art) where T : Component =>
        projectile
            .With(new Body { IsKinematic = true, Mass = 0.15f })
            .With(new BoxCollider { Size = new(2.4f, 0.4f), Offset = new(-1.4f, 0), IsTrigger = true })
            .Containing(Centred(art).At(-1.2f, 0))
            .OnLayer(Layers.SelfIgnore);
}
