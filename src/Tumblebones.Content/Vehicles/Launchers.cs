/*
 * Describes the vehicles that have no wheels or Drive. Each sets Kind instead, a function that
 * takes the rig and makes the component that moves the vehicle, so the rig's mass, chassis and
 * mounts must be ready when it is called. The rest is data: chassis, exhaust and the rider's
 * poses, in coordinates with x to the front and y upwards. Angles are in degrees from straight
 * ahead, and positive ones point up.
 */
using Tumblebones.Content.Effects;
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Vehicles;
using static Tumblebones.Content.Vehicles.Depth;

namespace Tumblebones.Content.Vehicles;

/// <summary>The vehicles without an engine, each of which leaves the ground in its own way.</summary>
internal static class Launchers
{
    /// <summary>
    /// Shared by the blast and the loaded rider, so that both follow the barrel.
    /// </summary>
    private const float BarrelAngle = 35;
    /// <summary>
    /// The tube's outline has this slope built into its points: its upper edge rises 3.5 over 9.6,
    /// which is 20 degrees. A new angle needs new points.
    /// </summary>
    private const float RocketAngle = 20;

    /// <summary>
    /// The bounce is multiplied by the total mass, so a heavy rider does not weaken it. The outline
    /// is a square of 6.6 that stands on y 0, which with IsRound makes a ball of radius 3.3.
    /// </summary>
    public static VehicleDesign Ball { get; } = new("Hopper", "Ball", 1700)
    {
        Kind = rig => new BouncyBall(rig.Setup) { BounceForce = rig.TotalMass * 46 },
        Sound = EngineSounds.Rolling,
        Drag = 0.12f,
        Steadiness = 4,
        Hold = 3,
        Chassis = new("ball", 80, Straddled)
        {
            Outline = Piece.Box(-3.3f, 0, 3.3f, 6.6f),
            IsRound = true,
            Friction = 0.002f,
            Bounciness = 0.9f,
        },
        Poses =
        [
            // Holding its ears.
            new()
            {
                // Both poses sit at the same point, slightly above the ball's surface, which is at
                // about y 6.1 for x -1.7. Only the back and limbs change.
                Hip = new(-1.7f, 6.5f), Lean = -6, Curl = -12, Nod = 14,
                Hands = (new(1.8f, 7.2f), new(0.8f, 7.4f)), Feet = (new(-0.8f, 2.7f), new(-1.3f, 2.8f)),
            },
            // Lounging, with both feet up on its ears.
            new()
            {
                Hip = new(-1.7f, 6.5f), Lean = 42, Curl = -14, Nod = -14,
                Hands = (new(-0.6f, 10.8f), new(-2.8f, 5.6f)), Feet = (new(2.2f, 8.4f), new(1.2f, 8.8f)), Toes = (50, 50),
            },
        ],
    };

    /// <summary>
    /// ShootForce is a plain number, not multiplied by the mass as the forces of the other
    /// launchers are. The styles in the exhaust fire in bursts, for one blast at the muzzle instead
    /// of a steady stream.
    /// </summary>
    public static VehicleDesign Cannon { get; } = new("Circus Cannon", "Cannon", 2200)
    {
        Kind = rig => new Canon(rig.Setup)
        {
            ShootForce = 1500,
            ShootAudio = rig.Mounted(new AudioSource { Clip = VehicleSounds.CannonShot }, Vector2.Zero),
        },
        Sound = EngineSounds.Rocket,
        Exhaust = new(new(5.4f, 9), BarrelAngle,
            Particles.Smoke with { Burst = 14, Direction = (-40, 40), Speed = (8, 40), Size = (2, 3.4f) },
            Particles.Fireballs with { Burst = 10, Direction = (-25, 25), Speed = (15, 55), Size = (2.4f, 4) },
            Particles.Stars with { Burst = 12, Direction = (-45, 45), Speed = (30, 70) }),

        // Only the foot of the carriage is solid, which leaves the rider nothing to hold on to.
        Chassis = new("carriage", 60, Outside) { Outline = Piece.Box(-7.5f, 0, 2.4f, 2.2f), Cover = "barrel" },
        Poses =
        [
            // Loaded, fist first.
            new()
            {
                // An upright body points to 90 degrees, so BarrelAngle - 90, here -55, lays it
                // along the barrel at 35. Feet, hip and muzzle are on that line too: from the feet
                // to the hip is 3.8 across and 2.65 up, or 35 degrees. A new angle needs these
                // points moved as well.
                Hip = new(3.2f, 7.45f), Lean = BarrelAngle - 90, Nod = 26,
                Hands = (new(8.6f, 10.6f), new(8.5f, 10.2f)), Feet = (new(-0.6f, 4.8f), new(-0.6f, 4.8f)), Toes = (-90, -90),
            },
        ],
    };

    /// <summary>
    /// EndPush at the origin and StartPush, offset from it in the direction of RocketAngle, mark
    /// out the line of flight. LaunchForce grows with the mass, so light and heavy riders get the
    /// same launch. No impact can exceed an infinite TriggerForce, which leaves the explosion to
    /// the missile that holds it in Explo. The exhaust leaves at 180 + 20 = 200 degrees, backwards
    /// and down, opposite to the nose.
    /// </summary>
    public static VehicleDesign Firework { get; } = new("Grand Finale", "FireworksMissile", 3000)
    {
        Kind = rig => new FireworkMissile(rig.Setup)
        {
            LaunchDuration = 2.1f,
            LaunchForce = rig.TotalMass * 72,
            EndPush = rig.Mounted(new SceneObject("EndPush"), Vector2.Zero).Transform,
            StartPush = rig.Mounted(new SceneObject("StartPush"), Plane2D.Direction(RocketAngle)).Transform,
            Explo = rig.Chassis.Owner.Add(new Explosive
            {
                TriggerForce = float.PositiveInfinity,
                BlowForce = 75,
                BlowRadius = 12,
                ShakeDuration = 0.4f,
                ExplosionClip = HazardSounds.Explosion,
            }),
        },
        Sound = EngineSounds.Rocket,
        Stand = "trestle",
        LeastSpeed = 36,
        IsBuoyant = true,
        Steadiness = 16,
        Exhaust = new(new(-6.2f, 2.7f), 180 + RocketAngle, Exhaust.Puffs, Exhaust.Fire with { Size = (2, 3) }, Exhaust.Glitter),
        Chassis = new("tube", 140, Straddled)
        {
            Friction = 0.05f,
            Outline = [new(-4.7f, 1.7f), new(5, 5.4f), new(4, 7.9f), new(-5.6f, 4.4f)],
            Carries =
            [
                new("cone", 12, Straddled) { Outline = [new(4.8f, 4.9f), new(8.2f, 8), new(3.6f, 8.2f)] },
                new("fin_top", 8, Behind),
                new("fin_bottom", 8, Behind) { Outline = [new(-2, 3), new(-4.6f, 2.8f), new(-4.4f, 2)] },
                new("stick", 8, Behind) { Outline = [new(-5.4f, 2), new(-2.4f, 2.9f), new(-2.6f, 3.3f), new(-5.5f, 2.4f)] },
            ],
        },
        Poses =
        [
            // Like a rodeo rider.
            new()
            {
                // One hand is flung up to 11.4 while the other holds on at 7.9. In the second pose
                // a Lean of -62 brings the back to 28 degrees, close to the tube's own 20.
                Hip = new(-0.7f, 6.6f), Lean = -6, Nod = 10,
                Hands = (new(2.2f, 11.4f), new(1.9f, 7.9f)), Feet = (new(0.3f, 3.2f), new(-0.3f, 3)),
            },
            // Lying along it, hanging on.
            new()
            {
                Hip = new(-1.9f, 6.2f), Lean = -62, Curl = 12, Nod = 36,
                Hands = (new(2.9f, 7.4f), new(2.4f, 7)), Feet = (new(-4.4f, 3.6f), new(-3.4f, 2.9f)), Toes = (-60, -50),
            },
        ],
    };

    /// <summary>
    /// The shockwave's burst is set to 0 and a rate given instead, so rings stream from below for
    /// as long as the exhaust plays.
    /// </summary>
    public static VehicleDesign Saucer { get; } = new("Flying Saucer", "UFO", 5500)
    {
        // Its force is scaled by the step's length: this gives 64 units/s², a little more than gravity takes.
        Kind = rig => new UFO(rig.Setup) { FlyForce = rig.TotalMass * 64 * 60, FlyTime = 1.8f },
        Sound = EngineSounds.Saucer,

        // It flies off the same at any power, with no help along the run-up.
        LeastSpeed = 0,
        Steadiness = 10,
        Hold = 2,
        Exhaust = new(new(0, 1.6f), -110,
            Particles.Shockwave with { Burst = 0, Rate = 14, Size = 3, Growth = 2.4f, Colors = [Color.Hex(0x7BE34F)] }),
        Chassis = new("hull", 120, Outside)
        {
            Inside = "cabin",
            Outline = [new(-3, 2.8f), new(3, 2.8f), new(8.5f, 4.4f), new(4.4f, 6.7f), new(-4.4f, 6.7f), new(-8.5f, 4.4f)],
            Carries =
            [
                new("dome", 48, Inset)
                {
                    // The base is at y 6.7, the top of the hull, so the two outlines meet without
                    // a gap.
                    Outline = [new(-5, 6.7f), new(5, 6.7f), new(4, 10), new(1.4f, 11.6f), new(-1.4f, 11.6f), new(-4, 10)],
                },
                new("leg_rear", 24, Behind),
                new("leg_front", 24, Behind),
                new("thruster", 32, Behind),
                new("antenna", 16, Behind),
            ],
        },
        Poses =
        [
            // At the controls.
            new()
            {
                // The hip is below the hull's top at 6.7, so the legs are hidden. The other poses
                // depend on the dome: one sits 0.7 above its peak of 11.6, and the stowaway hangs
                // outside its rear edge with both feet just above the sloping hull. A change to
                // either outline means checking them.
                Hip = new(-0.7f, 6), Lean = -2,
                Hands = (new(2.7f, 8), new(1.8f, 7.5f)), Feet = (new(2.8f, 4.4f), new(2.6f, 4.3f)), Toes = (30, 30),
            },
            // On top of the dome.
            new()
            {
                Hip = new(-0.4f, 12.3f), Nod = 2,
                Hands = (new(2.4f, 13.8f), new(-2.8f, 13.4f)), Feet = (new(2.2f, 11.3f), new(1.7f, 11.5f)), Toes = (-20, -10),
            },
            // A stowaway, clinging to the glass.
            new()
            {
                Hip = new(-6.6f, 9.4f), Lean = -26, Curl = -10, Nod = 10,
                Hands = (new(-2.2f, 11.5f), new(-3.4f, 10.6f)), Feet = (new(-7.6f, 5.2f), new(-5.8f, 6)), Toes = (20, 25),
            },
        ],
    };
}
