/*
 * Describes each car as data: drive, wheels, exhaust, a body that carries its other pieces, and
 * the rider's poses. The body is drawn Outside, over the rider, so whatever part of a pose lies
 * within its outline is hidden, and a driver shows only above the rim. Inset pieces lie over the
 * rider too, but one step below the body. At equal depth the later piece wins, which is how the
 * FashionCar's bumper comes out on top of its body. Exhaust styles changed by "with" are copies,
 * so the shared ones in Exhaust stay as they are. The first pose of each car is at the wheel or
 * reins, the others are outside the seat.
 */
using Tumblebones.Content.Sounds;
using static Tumblebones.Content.Vehicles.Depth;

namespace Tumblebones.Content.Vehicles;

/// <summary>The open cars, whose riders leave over the bonnet.</summary>
internal static class Cars
{
    /// <summary>Slow, springy, and held together by rust.</summary>
    public static VehicleDesign OldCar { get; } = new("Old Banger", "OldCar", 1200)
    {
        Sound = EngineSounds.OldCar,
        Drive = new(33) { TyreBounce = 0.35f },
        Toughness = 17,
        Exhaust = new(new(-8.8f, 2.3f), 175, Exhaust.Soot),
        Wheels = [new(-5, 2.1f, 38), new(5.3f, 2.1f, 38)],
        Chassis = new("body", 80, Outside)
        {
            Inside = "cabin",
            Outline = [new(-7.2f, 2.3f), new(7.3f, 2.3f), new(7.3f, 6.3f), new(1.4f, 6.3f), new(-2, 5.4f), new(-7.4f, 6.5f)],
            Carries =
            [
                new("door", 27, Inset),
                new("bonnet", 35, Inset) { Carries = [new("radiator", 27, Inset)] },
                new("windscreen", 18, Behind),
                new("hood", 18, Behind),
                new("trunk", 35, Behind),
            ],
        },
        Poses =
        [
            // Peering over the wheel.
            new()
            {
                // The rim of the body is at about y 5.5 here, so the hip at 5.2 and the feet at
                // 3.5 are covered, while the hands at 7.6 and 6.7 show above it. Raising the hip
                // or lowering the rim would bring the legs into view. In the next pose the hip, at
                // 6.9, clears the bonnet's edge at 6.3, and the feet reach past the front of the
                // body at x 7.3.
                Hip = new(-2.4f, 5.2f), Lean = -6, Curl = -8, Nod = 10,
                Hands = (new(0.5f, 7.6f), new(-0.1f, 6.7f)), Feet = (new(1.2f, 3.5f), new(1, 3.4f)), Toes = (30, 30),
            },
            // On the bonnet, pointing the way.
            new()
            {
                Hip = new(4.9f, 6.9f), Lean = -4, Nod = 6,
                Hands = (new(8.3f, 10.9f), new(3.6f, 6.7f)), Feet = (new(8.6f, 5.2f), new(7.6f, 4.4f)),
            },
        ],
    };

    /// <summary>Glides along, and sails further than it should.</summary>
    public static VehicleDesign FashionCar { get; } = new("Diva Cruiser", "FashionCar", 2000)
    {
        Sound = EngineSounds.SportsCar,
        Drive = new(41) { Grip = 0.05f, Lift = 12 },
        Exhaust = new(new(-10.4f, 1.8f), 175, Exhaust.Glitter with { Colors = [Color.Hex(0xFF9ACB), Color.White] }),
        Wheels = [new(-5.8f, 1.8f, 46), new(6.1f, 1.8f, 46)],
        Chassis = new("body", 110, Outside)
        {
            Inside = "cabin",
            Outline =
            [
                new(-5.8f, 1.4f), new(6.1f, 1.4f), new(9.9f, 2.6f), new(9.9f, 4.6f),
                new(-3, 5), new(-9.9f, 4.6f), new(-9.9f, 2.6f),
            ],
            Carries =
            [
                new("door", 32, Inset),
                new("bonnet", 42, Inset),
                new("fin", 32, Inset),
                new("bumper", 32, Outside) { Outline = Piece.Box(8.6f, 2.4f, 10.8f, 3.2f) },
                new("windscreen", 21, Behind),
                new("shopping", 21, Behind),
            ],
        },
        Poses =
        [
            // One hand on the wheel, the other over the backrest.
            new()
            {
                // The rim is close to y 5, so the hip at 4.2 is sunk in the cabin and both hands
                // are above it. On the backrest the hip rises to 6.9, but the feet stay at about
                // 3.5, still covered by the body, as if standing on the seat. On the bonnet a
                // positive Lean of 48 lays the rider back, one hand props the body from behind at
                // x 2.6, and the feet, at y 5.2, are just above the bodywork, with one past its
                // front edge at 9.9.
                Hip = new(-1.7f, 4.2f), Lean = 8, Nod = -2,
                Hands = (new(1.1f, 6.3f), new(-4.6f, 5.8f)), Feet = (new(2.4f, 2.4f), new(2.2f, 2.3f)), Toes = (30, 30),
            },
            // Up on the backrest, waving to the crowd.
            new()
            {
                Hip = new(-3.4f, 6.9f), Lean = 2, Curl = 6,
                Hands = (new(-1.2f, 12.2f), new(-1.4f, 7)), Feet = (new(-0.6f, 3.6f), new(-1.4f, 3.5f)),
            },
            // Sunbathing on the bonnet.
            new()
            {
                Hip = new(6, 5.6f), Lean = 48, Curl = -10, Nod = -22,
                Hands = (new(5.6f, 10.2f), new(2.6f, 5.3f)), Feet = (new(8.4f, 5.2f), new(10.2f, 5.2f)), Toes = (0, 50),
            },
        ],
    };

    /// <summary>A coffin on dragster wheels, which rears up when it leaves the ground.</summary>
    public static VehicleDesign DraculaCar { get; } = new("Coffin Rod", "DraculaCar", 3300)
    {
        Sound = EngineSounds.Truck,
        Drive = new(52) { Grip = 0.1f, Wheelie = 0.9f },
        Drag = 0.2f,
        Exhaust = new(new(3, 8.6f), 110, Exhaust.Fire with { Sprite = Exhaust.Puffs.Sprite, Colors = [Color.Hex(0x9BFF5C)] }),
        Wheels = [new(-6.1f, 2.7f, 70, "wheel_rear"), new(6.3f, 1.7f, 43, "wheel_front")],
        Chassis = new("body", 110, Outside)
        {
            Inside = "cabin",
            Outline =
            [
                new(-4.6f, 1.9f), new(8.6f, 2.5f), new(8.6f, 5.2f), new(-2, 5.6f),
                new(-4.6f, 6.7f), new(-8.6f, 5.7f), new(-8.6f, 3.2f),
            ],
            Carries =
            [
                new("door", 26, Inset),
                new("lid", 35, Inset) { Carries = [new("pipes", 26, Behind)] },
                new("fangs", 26, Inset),
                new("lantern", 17, Behind),
                new("wing", 26, Behind) { Outline = [new(-5.2f, 6.2f), new(-8, 12.3f), new(-12, 10.6f), new(-8.8f, 6.2f)] },
            ],
        },
        Poses =
        [
            // Hunched over the wheel.
            new()
            {
                // Lean is 0, so the hunch comes from Curl alone, and Nod turns the head back up by
                // 16. On the lid, a Lean of 80 is almost flat on the back with the head to the
                // rear: the feet are at x 8.8, the front end of the body, and Toes of 80 point up.
                // In the last pose the hip at (-5.9, 8) is just in front of the wing, whose
                // leading edge is at about x -6 at that height, so moving the wing forwards would
                // put it through the rider.
                Hip = new(-2.4f, 5.4f), Lean = 0, Curl = -22, Nod = 16,
                Hands = (new(0.4f, 7.5f), new(-0.3f, 6.5f)), Feet = (new(1.1f, 3.2f), new(0.9f, 3.1f)), Toes = (30, 30),
            },
            // Lying in state on the lid.
            new()
            {
                Hip = new(4.3f, 6.3f), Lean = 80, Nod = -10,
                Hands = (new(2.2f, 7.9f), new(2.8f, 7.6f)), Feet = (new(8.8f, 5.7f), new(8.7f, 5.6f)), Toes = (80, 80),
            },
            // Perched in front of the wing, about to pounce.
            new()
            {
                Hip = new(-5.9f, 8), Lean = -22, Curl = -16, Nod = 28,
                Hands = (new(-1.7f, 11.6f), new(-1.7f, 9.6f)), Feet = (new(-5.2f, 6.6f), new(-4.4f, 6.7f)),
            },
        ],
    };

    /// <summary>Slides more than it rolls, very nearly flies, and spills its load.</summary>
    public static VehicleDesign NoelCar { get; } = new("Jingle Sleigh", "NoelCar", 3600)
    {
        Sound = EngineSounds.SleighBells,
        Drive = new(36) { Grip = 0.01f, Lift = 18 },
        Steadiness = 2,
        Toughness = 21,
        Exhaust = new(new(-8.6f, 1.8f), 160, Exhaust.Glitter),
        Wheels = [new(-4.7f, 1.8f, 54), new(4.5f, 1.8f, 54)],
        Chassis = new("body", 130, Outside)
        {
            Inside = "cabin",
            Outline =
            [
                new(-4.7f, 1.2f), new(4.5f, 1.2f), new(9.3f, 3.2f), new(4.4f, 6.3f),
                new(-1, 5.2f), new(-8.6f, 7.2f), new(-8, 2.4f),
            ],
            Carries =
            [
                new("door", 32, Inset),
                new("reindeer", 54, Behind),
                new("tree", 32, Behind) { Outline = [new(-9.3f, 6.4f), new(-6, 7.6f), new(-9.7f, 11.8f)] },
                new("present_big", 32, Behind) { Carries = [new("present_small", 22, Behind)] },
            ],
        },
        Poses =
        [
            // At the reins, waving.
            new()
            {
                // The hip is level with the rim, at about y 5.3, so more of this rider shows than
                // of one sunk in a cabin. One hand waves at 10.5 and the other holds the reins at
                // 7.1. On the reindeer, which is drawn Behind, the whole rider is in front of the
                // animal, but the feet, at 3.9 and 3.6, are within the sleigh's outline and so are
                // hidden by it.
                Hip = new(-1.4f, 5.3f), Lean = 2, Curl = 4, Nod = 4,
                Hands = (new(0.9f, 10.5f), new(1.4f, 7.1f)), Feet = (new(2.5f, 3.5f), new(2.3f, 3.4f)), Toes = (30, 30),
            },
            // On the reindeer's back, holding its antlers.
            new()
            {
                Hip = new(3.7f, 7.1f), Lean = 6, Nod = 4,
                Hands = (new(6.1f, 11.2f), new(5.9f, 10)), Feet = (new(6, 3.9f), new(5.6f, 3.6f)),
            },
        ],
    };

    /// <summary>The fastest car, and glued to the road.</summary>
    public static VehicleDesign SuperCar { get; } = new("Thunderbolt GT", "SuperCar", 4400)
    {
        Sound = EngineSounds.SportsCar,
        Drive = new(68) { Grip = 0.03f, Lift = -12, Wheelie = -0.2f },
        Drag = 0.28f,
        Toughness = 24,
        Exhaust = new(new(-10.2f, 2.1f), 180, Exhaust.Fire with { Size = (0.9f, 1.4f) }),
        Wheels = [new(-6, 1.8f, 66), new(5.4f, 1.8f, 66)],
        Chassis = new("body", 140, Outside)
        {
            Inside = "cabin",
            Outline =
            [
                new(-6, 1.1f), new(5.4f, 1.1f), new(7.8f, 1.8f), new(7.8f, 3.7f),
                new(0, 4), new(-5, 5.2f), new(-9.4f, 4.3f), new(-9.4f, 2.2f),
            ],
            Carries =
            [
                new("door", 53, Inset),
                new("nose", 70, Inset) { Outline = [new(7.6f, 1.7f), new(10.6f, 2.6f), new(7.6f, 3.7f)] },
                new("cover", 53, Inset) { Carries = [new("spoiler", 53, Behind)] },
                new("windscreen", 35, Behind),
            ],
        },
        Poses =
        [
            // Deep in the bucket seat.
            new()
            {
                // The lowest seat of the cars: the hip is at 3.4 under a rim of about 4.3, and a
                // Lean of 14 reclines the back, with Toes at 40 for legs stretched forwards. In
                // the other pose the hip, at 6, clears the body's highest point of 5.2. One hand
                // is up at 11.2, the other reaches back to x -8.3 for the spoiler, and the feet
                // stay just under the rim.
                Hip = new(-1.1f, 3.4f), Lean = 14, Curl = -8, Nod = -4,
                Hands = (new(1.5f, 5.5f), new(1, 4.6f)), Feet = (new(3.1f, 2), new(2.9f, 1.9f)), Toes = (40, 40),
            },
            // On the engine cover, holding the spoiler.
            new()
            {
                Hip = new(-5.2f, 6), Lean = 26, Curl = -6, Nod = -14,
                Hands = (new(-4.6f, 11.2f), new(-8.3f, 6.9f)), Feet = (new(-1.6f, 4.2f), new(-2.6f, 4.3f)),
            },
        ],
    };
}
