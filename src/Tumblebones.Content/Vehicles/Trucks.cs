/*
 * Describes two wheeled vehicles as fixed data, which VehicleCatalogue lists and VehicleRig turns
 * into bodies, joints and drawings. A piece without an Outline collides as its drawing's box, less
 * a small margin. Each level of Carries becomes another joint, so a roof that breaks off takes its
 * luggage along. A joint's lever shortens as the mass it holds times Toughness grows: the bus's
 * door, 20 at 21, gets 220,000 / (20 × 21 × 60), about 8.7, and the turret with its gun and hatch,
 * 96 at 42, about 0.9. Changing a piece's mass therefore also moves its joint's anchor, the
 * balance and the motor force.
 */
using Tumblebones.Content.Sounds;
using static Tumblebones.Content.Vehicles.Depth;

namespace Tumblebones.Content.Vehicles;

/// <summary>The heavy ones, which plough through whatever is loose.</summary>
internal static class Trucks
{
    /// <summary>Slow to get going, and with the most to lose.</summary>
    public static VehicleDesign SchoolBus { get; } = new("School Bus", "SchoolBus", 2800)
    {
        Sound = EngineSounds.Truck,
        Drive = new(31) { Grip = 0.05f },
        Drag = 0.1f,
        Toughness = 21,
        Hold = 2,
        Exhaust = new(new(-12.6f, 2.4f), 175, Exhaust.Soot),
        Wheels = [new(-7, 2.3f, 55), new(9.1f, 2.3f, 55)],
        Chassis = new("body", 140, Outside)
        {
            Inside = "cabin",
            Outline =
            [
                new(-7, 2), new(12.6f, 2), new(12.6f, 6.6f), new(8.4f, 7.2f),
                new(7.6f, 12.8f), new(-13.2f, 12.8f), new(-13.2f, 3.4f),
            ],
            Carries =
            [
                new("door", 20, Inset),
                new("bonnet", 30, Inset),
                new("windscreen", 15, Inset),
                new("bumper", 20, Outside),
                new("sign", 10, Outside),
                new("roof", 25, Outside) { Outline = Piece.Box(-12, 11.3f, 7.4f, 12.4f), Carries = [new("luggage", 20, Behind)] },
            ],
        },
        Poses =
        [
            // Driving.
            new()
            {
                // VehicleRig weighs the rider in this first pose as 20, about 0.7 from the hip,
                // among a load of 270: 20 for the rider, 110 for the wheels and 140 for the
                // pieces. Moving the hip forward by 1 thus moves the balance by 20 / 270, about
                // 0.07. The other poses leave it alone, but the surfer's feet at 12.8 match the
                // top edge of the chassis's outline, so the two must change together.
                Hip = new(4, 5.4f), Lean = -4, Nod = 2,
                Hands = (new(7, 8.2f), new(6.3f, 7.1f)), Feet = (new(7.6f, 3.3f), new(7.4f, 3.2f)), Toes = (30, 30),
            },
            // Surfing on the roof.
            new()
            {
                Hip = new(0, 16.2f), Lean = -14, Curl = -8, Nod = 18,
                Hands = (new(4, 19.2f), new(-2.3f, 18.4f)), Feet = (new(-2, 12.8f), new(1.6f, 12.8f)),
            },
            // Hanging from the ladder.
            new()
            {
                Hip = new(-15.6f, 7.6f), Lean = 6, Nod = 6,
                Hands = (new(-13.2f, 10.6f), new(-13.2f, 9.4f)), Feet = (new(-13.8f, 6.7f), new(-13.8f, 4.1f)),
            },
        ],
    };

    /// <summary>Six wheels and a great deal of steel: it takes a real crash to dent it.</summary>
    public static VehicleDesign ArmoredCar { get; } = new("Iron Rhino", "ArmoredCar", 4000)
    {
        Sound = EngineSounds.Truck,
        Drive = new(40) { Grip = 0.15f },
        Drag = 0.08f,
        Toughness = 42,
        Hold = 2,
        Exhaust = new(new(-8.6f, 3.2f), 175, Exhaust.Soot),
        Wheels = [new(-5.4f, 2, 44), new(-0.3f, 2, 44), new(4.9f, 2, 44)],
        Chassis = new("body", 140, Outside)
        {
            Outline =
            [
                new(-8, 2.2f), new(7.8f, 2.2f), new(9.3f, 4.7f), new(4.6f, 6.8f),
                new(1.2f, 9.7f), new(-4.7f, 9.7f), new(-8.2f, 6.8f), new(-8.9f, 4.4f),
            ],
            Carries =
            [
                new("ram", 32, Outside) { Outline = [new(8, 2.2f), new(10.6f, 2.8f), new(9.6f, 4.3f), new(8, 3.9f)] },
                new("plate", 20, Outside),
                new("cans", 16, Behind),
                new("turret", 56, Inset)
                {
                    Carries =
                    [
                        new("gun", 28, Straddled),
                        new("hatch", 12, Behind) { Outline = Piece.Box(-4.8f, 9.3f, -3.4f, 11.6f) },
                    ],
                },
            ],
        },
        Poses =
        [
            // In the hatch, ordering the charge.
            new()
            {
                // The hip is 0.5 below the hull's top edge at 9.7, with both hands above that edge
                // and the feet inside at 4.7. This pose alone sets the balance, as 20 of a load of
                // 316, so nothing is rebalanced for the rider astride the gun, whose hip is 6.6
                // further forward.
                Hip = new(-1.4f, 9.2f), Lean = -8, Nod = 8,
                Hands = (new(2.2f, 13.1f), new(1, 10.2f)), Feet = (new(-1.2f, 4.7f), new(-1.8f, 4.7f)),
            },
            // Astride the gun.
            new()
            {
                Hip = new(5.2f, 9), Lean = -6, Curl = -8, Nod = 10,
                Hands = (new(7.4f, 14.4f), new(7.4f, 8.9f)), Feet = (new(6.6f, 5.7f), new(5.4f, 5.2f)), Toes = (0, -20),
            },
            // On the turret, saluting.
            new()
            {
                Hip = new(-1.5f, 14), Curl = 6, Nod = 4,
                Hands = (new(-2.6f, 13.7f), new(-0.5f, 18.4f)), Feet = (new(-2.2f, 9.6f), new(-0.8f, 9.6f)),
            },
        ],
    };
}
