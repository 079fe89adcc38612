using Tumblebones.Content.Effects;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using static Tumblebones.Content.Hazards.HazardArt;

namespace Tumblebones.Content.Hazards;

/// <summary>
/// What blows up. A blast gives every body part in reach the same impulse, so a force of 10 throws a whole doll at about
/// 7 units a second. Barrels, mines and dynamite stand on their origin, which makes them throw upwards.
/// </summary>
public static class Explosives
{
    public static readonly Vector2 BarrelSize = new(3.8f, 5.4f);
    public static readonly Vector2 DynamiteSize = new(5.2f, 4);

    /// <summary>How much larger than its picture a mine is, so that it is seen from as far as a prop's slot is framed.</summary>
    public const float MineScale = 1.4f;

    private static readonly Vector2[] MineOutline =
        [.. new Vector2[] { new(-2.5f, 0), new(2.5f, 0), new(0.8f, 2.4f), new(-0.8f, 2.4f) }.Select(corner => corner * MineScale)];
    private static readonly Template<Meteor> MeteorTemplate = new(FallingMeteor);

    /// <summary>A loose barrel that can be stacked. A nudge only topples it.</summary>
    public static Explosive Barrel() =>
        Charge("Barrel", triggerForce: 30, blowForce: 70, blowRadius: 12)
            .With(new Body { Mass = 2.5f, AngularDrag = 0.5f }, StandingBox(BarrelSize.X, BarrelSize.Y), new GroundDetector())
            .Containing(Standing("barrel"));

    /// <summary>Three barrels that go up as one. They are fixed to the ground, so that they stay on a slope.</summary>
    public static Explosive BarrelStack() =>
        Charge("Barrels", triggerForce: 10, blowForce: 115, blowRadius: 17)
            .With(StandingBox(2 * BarrelSize.X, 2 * BarrelSize.Y))
            .Containing(Standing("barrel").At(-2.1f, 0), Standing("barrel").At(2.1f, 0), Standing("barrel").At(0, BarrelSize.Y));

    /// <summary>A loose crate with a big bang.</summary>
    public static Explosive Dynamite() =>
        Charge("Dynamite", triggerForce: 24, blowForce: 100, blowRadius: 16)
            .With(new Body { Mass = 3, AngularDrag = 0.5f }, StandingBox(DynamiteSize.X, DynamiteSize.Y), new GroundDetector())
            .Containing(Standing("dynamite"));

    /// <summary>Fixed to the ground, 7 wide and 3.4 high. Almost any touch sets it off.</summary>
    public static Explosive Mine() => Mine(Vector2.Zero);

    /// <summary>A mine that stands away from its origin, which is where its blast comes from.</summary>
    public static Explosive Mine(Vector2 offset) =>
        Charge("Mine", triggerForce: 2, blowForce: 80, blowRadius: 12)
            .With(new PolygonCollider { Points = [.. MineOutline.Select(corner => corner + offset)] })
            .Containing(Standing("mine").At(offset).Scaled(MineScale));

    /// <summary>
    /// Drops meteors from a line centred on its origin. Each stream is about two meteors a second; with more than one
    /// stream to 250 units, a doll that lies in the open is seldom left in peace.
    /// </summary>
    public static MeteorShower MeteorShower(float width, int streams = 1) => new()
    {
        MeteorTemplate = MeteorTemplate,
        BoundLeft = -width / 2,
        BoundRight = width / 2,
        NumSpawn = streams,
    };

    /// <summary>One meteor, centred on its origin. Drag keeps its fall slow enough to be seen.</summary>
    public static Meteor FallingMeteor() =>
        new Meteor
        {
            TriggerForce = 0,
            BlowForce = 50,
            BlowRadius = 6.5f,
            ShakeDuration = 0.12f,
            ExplosionClip = HazardSounds.MeteorImpact,
        }
        .With(new Body { Mass = 6, Drag = 0.6f, AngularVelocity = -1.5f }, new CircleCollider { Radius = 2.7f })
        .With(
            Tail(Particles.Smoke with { Rate = 10, Size = (2, 3), Speed = 2, Lifetime = 0.7f }),
            Tail(Particles.Fireballs with { Rate = 45, Size = (5.5f, 7), Speed = 3, Lifetime = (0.25f, 0.4f) }))
        .Containing(Centred("meteor"))
        .OnLayer(Layers.SelfIgnore);

    private static ParticleEffect Tail(ParticleStyle style) => new() { Style = style, Order = WorldOrder.Hazards - 1 };

    private static Explosive Charge(string name, float triggerForce, float blowForce, float blowRadius) =>
        new Explosive
        {
            TriggerForce = triggerForce,
            BlowForce = blowForce,
            BlowRadius = blowRadius,
            ShakeDuration = 0.35f,
            ExplosionClip = HazardSounds.Explosion,
        }.Named(name);
}
