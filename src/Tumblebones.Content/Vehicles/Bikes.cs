/*
 * Describes each two-wheeler as data: its drive, its wheels, a chassis that carries a tree of
 * pieces, and the poses its rider can take. The designs are built once, when the class is first
 * used, and shared from then on. Outlines, wheels, exhausts and poses use one coordinate frame,
 * with x towards the front and y upwards, so moving a part means moving the pose points that touch
 * it. Pieces are either Straddled, which puts the frame between the rider's legs, or Behind the
 * rider. What a Drive leaves out keeps its default, as with the Motorbike's Grip of 0.08.
 */
using Tumblebones.Content.Sounds;
using static Tumblebones.Content.Vehicles.Depth;

namespace Tumblebones.Content.Vehicles;

/// <summary>The two-wheelers: light, and quick to throw their rider.</summary>
internal static class Bikes
{
    /// <summary>The slowest, and falls to bits at a touch.</summary>
    public static VehicleDesign Bicycle { get; } = new("Shopper Bike", "Bicycle", 900)
    {
        Sound = EngineSounds.Bicycle,
        Drive = new(28) { Grip = 0.05f, TyreBounce = 0.25f },
        Toughness = 19,
        Wheels = [new(-3.6f, 2.1f, 44), new(3.7f, 2.1f, 44)],
        Chassis = new("frame", 70, Straddled)
        {
            Outline = [new(-0.3f, 1.6f), new(1.2f, 1.9f), new(3.2f, 4), new(2.5f, 5.8f), new(-1.8f, 5.6f), new(-3.6f, 3)],
            Carries =
            [
                new("rack", 22, Behind) { Outline = Piece.Box(-5.4f, 4.6f, -3, 6.3f) },
                new("saddle", 22, Straddled),
                new("handlebar", 22, Straddled) { Carries = [new("basket", 22, Behind)] },
            ],
        },
        Poses =
        [
            // Pedalling.
            new()
            {
                // Hip, Hands and Feet are points in the bike's own coordinates, while Lean, Curl
                // and Nod are angles in degrees. A negative Lean tips the rider towards the front,
                // and the positive Nod works against it, so the head stays up although the back is
                // bent. The feet lie 1.5 apart in x and 0.6 in y, as on pedals in mid-turn.
                Hip = new(-1.6f, 6.2f), Lean = -16, Curl = -10, Nod = 22,
                Hands = (new(1.9f, 7.4f), new(1.6f, 7.3f)), Feet = (new(-1.3f, 1.9f), new(0.2f, 2.5f)),
            },
        ],
    };

    /// <summary>Long, low and steady.</summary>
    public static VehicleDesign Motorbike { get; } = new("Road Hog", "Motorbike", 1500)
    {
        Sound = EngineSounds.Motorbike,
        Drive = new(42),
        Exhaust = new(new(-7.8f, 3.4f), 160, Exhaust.Puffs),
        Wheels = [new(-5, 2.2f, 42), new(7, 2.2f, 35)],
        Chassis = new("frame", 80, Straddled)
        {
            Outline = [new(-2.4f, 1.5f), new(1.4f, 1.5f), new(6.4f, 2.8f), new(2.8f, 6.6f), new(-2, 4.3f), new(-4.4f, 5)],
            Carries =
            [
                new("backrest", 21, Behind),
                new("mudguard", 21, Straddled),
                new("tank", 28, Straddled),
                new("exhaust", 21, Straddled) { Outline = Piece.Box(-7.6f, 2, 1, 2.9f) },
                new("handlebar", 21, Straddled) { Carries = [new("lamp", 14, Behind)] },
            ],
        },
        Poses =
        [
            // Cruising.
            new()
            {
                // The second hand and foot sit 0.3 further back than the first and slightly lower,
                // so the far and near limbs do not coincide. The hands are 3.4 above the hip,
                // which suits high bars and an almost upright back. Toes of 35 tilt the feet up;
                // the pose below raises them to 70 and 60 as the legs go up on the tank.
                Hip = new(-2.4f, 4.9f), Lean = -2,
                Hands = (new(0.7f, 8.3f), new(0.4f, 8.2f)), Feet = (new(1.9f, 2.9f), new(1.6f, 2.6f)), Toes = (35, 35),
            },
            // Feet up on the tank.
            new()
            {
                Hip = new(-2.5f, 5), Lean = 36, Curl = -12, Nod = -12,
                Hands = (new(-1.6f, 9.6f), new(-4.6f, 5.2f)), Feet = (new(1.7f, 7.2f), new(1.9f, 6.6f)), Toes = (70, 60),
            },
        ],
    };

    /// <summary>Bounces off what would break another bike, and turns a backflip given the air.</summary>
    public static VehicleDesign SportBike { get; } = new("Mud Lark", "SportBike", 2500)
    {
        Sound = EngineSounds.Motorbike,
        Drive = new(46) { Grip = 0.07f, TyreBounce = 0.55f, Wheelie = 0.5f },
        Toughness = 35,
        Hold = 2,
        Exhaust = new(new(-6.3f, 5.6f), 165, Exhaust.Puffs),
        Wheels = [new(-4.3f, 2.3f, 54), new(4.7f, 2.3f, 54)],
        Chassis = new("frame", 100, Straddled)
        {
            Outline = [new(-0.9f, 2.1f), new(1.4f, 2.1f), new(4, 4), new(2.5f, 6.6f), new(-3.7f, 6.2f), new(-3.6f, 3)],
            Carries =
            [
                new("exhaust", 33, Straddled) { Outline = Piece.Box(-6, 4.5f, -2.8f, 5.7f) },
                new("tail", 22, Straddled),
                new("tank", 33, Straddled),
                new("mudguard", 22, Straddled),
                new("handlebar", 22, Straddled),
            ],
        },
        Poses =
        [
            // Seated.
            new()
            {
                // This pose and the next hold the bars at the same two points, (2, 8) and (1.7,
                // 8), and the third grips within 0.2 of them, so a moved handlebar means changes
                // to all three. Only the body travels: the hip goes from the saddle to 2.6 further
                // back, then to x 2.7, in front of the hands.
                Hip = new(-1.3f, 6.6f), Lean = -22, Curl = -8, Nod = 24,
                Hands = (new(2, 8), new(1.7f, 8)), Feet = (new(-0.4f, 2.8f), new(-0.7f, 2.7f)),
            },
            // Stretched out behind the bars.
            new()
            {
                Hip = new(-3.9f, 8.8f), Lean = -88, Curl = 20, Nod = 40,
                Hands = (new(2, 8), new(1.7f, 8)), Feet = (new(-8.2f, 10.4f), new(-8.5f, 9)), Toes = (-130, -120),
            },
            // On the handlebars.
            new()
            {
                Hip = new(2.7f, 8.4f), Lean = 12, Curl = -10,
                Hands = (new(1.8f, 8.1f), new(1.5f, 8.1f)), Feet = (new(7.2f, 8.6f), new(4.9f, 6.2f)), Toes = (70, 0),
            },
        ],
    };

    /// <summary>A jet engine with a saddle: nothing is faster.</summary>
    public static VehicleDesign SuperBike { get; } = new("Jet Bike", "SuperBike", 4800)
    {
        Sound = EngineSounds.Rocket,
        Drive = new(76) { Grip = 0.03f, Wheelie = -0.3f },
        Drag = 0.3f,
        Exhaust = new(new(-8.8f, 6.1f), 176, Exhaust.Fire),
        Wheels = [new(-4.8f, 2.1f, 66), new(5, 2.1f, 66)],
        Chassis = new("frame", 120, Straddled)
        {
            Outline = [new(-1.4f, 1.7f), new(2.4f, 1.7f), new(4.4f, 3.4f), new(3, 6.5f), new(-5.4f, 6), new(-4.6f, 2.4f)],
            Carries =
            [
                new("turbine", 77, Straddled) { Outline = Piece.Box(-8.5f, 4.9f, -4, 7) },
                new("fairing", 55, Straddled)
                {
                    Outline = [new(-1.2f, 1.5f), new(2.6f, 1.5f), new(7.2f, 4.9f), new(3.2f, 6.5f), new(0.2f, 4.7f)],
                    Carries = [new("windscreen", 22, Behind)],
                },
            ],
        },
        Poses =
        [
            // Tucked in.
            new()
            {
                // The hands are only 0.5 above the hip, so the back must lie low: Lean is -48, and
                // Nod lifts the head by 40 to look ahead. Without hands, the rider sits up with a
                // Lean of 6, yet one foot stays near (-1.9, 2.7), where both were before.
                Hip = new(-2.3f, 5.8f), Lean = -48, Curl = -14, Nod = 40,
                Hands = (new(2.8f, 6.3f), new(2.5f, 6.3f)), Feet = (new(-1.9f, 2.7f), new(-2.2f, 2.7f)), Toes = (-20, -20),
            },
            // No hands.
            new()
            {
                Hip = new(-2.9f, 5.9f), Lean = 6, Curl = 8, Nod = 6,
                Hands = (new(-1, 11.5f), new(-6.6f, 9.4f)), Feet = (new(-0.6f, 2.6f), new(-1.9f, 2.7f)),
            },
        ],
    };
}
