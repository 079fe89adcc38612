using Tumblebones.Content.Effects;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using static Tumblebones.Content.Hazards.HazardArt;

namespace Tumblebones.Content.Hazards;

/// <summary>The machines that cut, crush, blow, punch and bounce. Each can be turned to fit a wall or a slope.</summary>
public static class Traps
{
    /// <summary>The plate of a piston, which is centred on the piston's origin at the top of its stroke.</summary>
    public static readonly Vector2 PistonPlateSize = new(9.8f, 4.4f);

    /// <summary>How far above its origin a piston's housing ends, to be fixed to a ceiling.</summary>
    public const float PistonMountHeight = 7.4f;

    /// <summary>The radii at which the art is drawn.</summary>
    private const float SawRadius = 5;
    private const float BumperRadius = 3.5f;

    /// <summary>A blade centred on its origin. Half sunk into the ground, it throws a doll on rather than stopping it.</summary>
    /// <param name="speed">In degrees a second; a negative one turns clockwise, and its top throws to the right.</param>
    public static Saw Saw(float radius = SawRadius, float speed = -600)
    {
        SceneObject rotator = new SceneObject("Rotator").Containing(Centred("saw").Scaled(speed < 0 ? -1 : 1, 1));
        return new Saw { Rotator = rotator.Transform, RotateSpeed = speed, TorqueHit = 2200 }
            .With(new CircleCollider { Radius = radius * 0.96f, Friction = 0.1f, Bounciness = 0.35f })
            .With(new Mercy { Seconds = 1.5f })
            .Containing(new SceneObject("Art").Containing(rotator, Centred("saw_hub")).Scaled(radius / SawRadius));
    }

    /// <summary>A saw on a low stand, which stands on its origin.</summary>
    public static SceneObject StandingSaw() =>
        new SceneObject("StandingSaw").Containing(Standing("saw_stand"), InTheWay(Saw()).At(0, 6.2f));

    /// <summary>
    /// A plate that stamps downwards. Leave 3 units free under it at the end of its stroke: it cannot be stopped, and would
    /// press a lying doll into the ground.
    /// </summary>
    /// <param name="seconds">The time of one stroke; when left out, each piston draws a brisk pace of its own.</param>
    /// <param name="rest">The seconds for which it stays down.</param>
    public static Piston Piston(float stroke = 12, float? seconds = null, float rest = 0.15f)
    {
        Body plate = new Body { IsKinematic = true }
            .With(new BoxCollider { Size = PistonPlateSize, Friction = 0.2f }, new Ground())
            .With(new Mercy { Seconds = 2.5f, Respite = 4 })
            .Containing(Centred("piston_head").At(0, 0.2f))
            .Named("Plate");
        var piston = new Piston
        {
            Mover = plate,
            Amount = stroke,
            StrokeTime = seconds ?? 1,
            Delay = rest,
            Random = seconds is null,
        };
        NearbySound clank = new NearbySound { Clip = HazardSounds.PistonStamp }.At(0, -stroke);
        piston.Stamped += clank.Play;
        return piston
            .Containing(
                clank,
                new Strut { Sprite = Load("piston_rod"), End = plate.Transform, Order = WorldOrder.Hazards }.At(0, 4),
                Centred("piston_housing").With(new BoxCollider { Size = new(6.8f, 4.6f) }).At(0, PistonMountHeight - 2.5f),
                plate);
    }

    /// <summary>A vent that stands on its origin and is not solid.</summary>
    /// <param name="height">The length of the jet.</param>
    /// <param name="strength">Its acceleration; gravity is 49.</param>
    /// <param name="lean">Degrees to the right. A jet that stands quite upright can keep a doll bobbing for ever.</param>
    public static SceneObject SteamVent(float height = 30, float strength = 240, float lean = 12)
    {
        const float MouthHeight = 3.8f;
        const float Seconds = 0.7f;
        ParticleStyle steam = Particles.Puffs with
        {
            Colors = [Color.White.WithAlpha(0.75f)],
            Rate = 26,
            Area = new(4, 0),
            Lifetime = (0.8f * Seconds, Seconds),
            Speed = (height - MouthHeight) / Seconds,
            Direction = (86, 94),
            Size = (2.2f, 3.2f),
            Growth = 2.6f,
            Drag = 0,
        };
        Steam jet = new Steam { WindForce = strength }
            .With(StandingBox(12, height, isTrigger: true), new Mercy { Seconds = 7, Respite = 8 })
            .Containing(
                new ParticleEffect { Style = steam, Order = WorldOrder.Hazards - 1 }.At(-0.8f, MouthHeight),
                new NearbySound { Clip = HazardSounds.SteamHiss, Loops = true }.At(0, height / 2))
            .Rotated(-lean);
        return new SceneObject("SteamVent")
            .Containing(jet, Wisp(-1.4f, 4.3f, 0.9f), Wisp(1.5f, 4.6f, 1), Wisp(0.2f, 6, 1.2f), Standing("steam_vent"));
    }

    /// <summary>A glove in a box, 5 wide and 6 high, that stands on its origin and punches once a round.</summary>
    public static SceneObject BoxingGlove(float force = 1400)
    {
        // The punch points away from the component's object. Deep under the box, that makes it an uppercut.
        const float Depth = 12;
        SceneObject glove = new SceneObject("Glove")
            .Containing(Standing("boxing_glove").At(0, Depth + 1.2f).As(out SpriteRenderer fist));
        Boxing boxing = new Boxing { PunchForce = force }
            .With(new BoxCollider { Size = new(5.2f, 6), Offset = new(0, Depth + 3) })
            .Containing(glove)
            .At(0, -Depth);
        var spring = new Strut { Sprite = Load("boxing_spring"), End = fist.Transform, Order = WorldOrder.Hazards };
        var whack = new NearbySound { Clip = HazardSounds.Punch };
        boxing.Punched += whack.Play;
        return new SceneObject("BoxingGlove").Containing(spring.At(0, 1), boxing, Standing("boxing_box"), whack);
    }

    /// <summary>A pinball bumper centred on its origin. Two close together can keep a doll for a long time.</summary>
    /// <param name="force">The impulse for each body part that touches it.</param>
    public static BounceWhenHit Bumper(float radius = BumperRadius, float force = 110)
    {
        SpriteRenderer face = Centred("bumper");
        var stars = new ParticleEffect
        {
            Style = Particles.Stars with { Burst = 3, Speed = (26, 38) },
            PlaysOnEnable = false,
            Order = WorldOrder.Effects,
        };
        BounceWhenHit bumper = new BounceWhenHit { Force = force }.Named("Bumper")
            .With(new CircleCollider { Radius = radius, Friction = 0.1f, Bounciness = 0.8f }, new Mercy { Seconds = 4 })
            .Containing(new SceneObject("Art").Containing(face, stars).Scaled(radius / BumperRadius));
        bumper.Bounced += () =>
        {
            stars.Play();
            face.KillTweens();
            face.Scaled(1.25f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).OnGameTime();
        };
        return bumper;
    }

    /// <summary>A bumper on a low stand, which stands on its origin.</summary>
    public static SceneObject StandingBumper() =>
        new SceneObject("StandingBumper").Containing(Standing("saw_stand").Scaled(0.7f), InTheWay(Bumper(force: 130)).At(0, 5));

    /// <summary>What stands in a doll's way throws it back up the slope, and some seconds later has it again.</summary>
    private static SceneElement InTheWay(SceneElement machine)
    {
        machine.Require<Mercy>().Respite = 6;
        return machine;
    }

    private static SpriteRenderer Wisp(float x, float y, float scale) =>
        new SpriteRenderer { Sprite = Particles.Puffs.Sprite, Order = WorldOrder.Hazards - 1 }.At(x, y).Scaled(scale);
}
