/*
 * Declares the kinds that physics moves in play. Loose makes the body they mostly share, with its
 * mass, drag, ground detector and sprite, and the caller adds the colliders; Crate and Ball come
 * from LooseObjects instead. Collider sizes are in world units and have to agree with the kind's
 * Size, because ItemKind.Build divides the content's scale by that size when the kind can be
 * resized.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.EditorItems;

/// <summary>Things that get knocked about, and the rotor that does the knocking.</summary>
internal static class LooseItems
{
    private const float RotorSpan = 24;

    public static ItemKind Crate { get; } =
        new("Crate", "Crate", new(6), () => LooseObjects.Crate(side: 6).At(0, -3)) { Resizing = Resizing.Even, IsLoose = true };

    public static ItemKind Ball { get; } =
        new("Ball", "Ball", new(6), () => LooseObjects.BouncingBall(radius: 3)) { Footprint = Footprints.Disc, IsLoose = true };

    public static ItemKind BowlingBall { get; } = Round("BowlingBall", "Bowling", "bowling_ball", 8, mass: 30, bounciness: 0.1f);

    public static ItemKind Tyre { get; } = Round("Tyre", "Tyre", "tyre", 6, mass: 4, bounciness: 0.6f);

    public static ItemKind Pin { get; } = new("Pin", "Pin", new(3.2f, 8), () => Loose("pin", mass: 1.5f,
        new PolygonCollider
        {
            Points = [new(-1, -4), new(1, -4), new(1.5f, -1.5f), new(0.8f, 4), new(-0.8f, 4), new(-1.5f, -1.5f)],
            Bounciness = 0.3f,
        }))
    { IsLoose = true };

    /// <summary>
    /// The box of 12 by 1.6 is scaled by 1.5 to fill the frame of 18 by 2.4.
    /// </summary>
    public static ItemKind Plank { get; } =
        new("Plank", "Plank", new(18, 2.4f), () => Loose("plank", mass: 5, new BoxCollider { Size = new(12, 1.6f) }).Scaled(1.5f))
        {
            Resizing = Resizing.Free,
            IsLoose = true,
        };

    /// <summary>
    /// Its body has a hinge, so ItemKind.Build leaves it free to turn in the editor, starting at -5
    /// steps of 30, or -150 degrees a second.
    /// </summary>
    public static ItemKind Rotor { get; } = new("Rotor", "Rotor", new(RotorSpan), BuildRotor)
    {
        Footprint = Footprints.Disc,
        Resizing = Resizing.Even,
        IsRotatable = false,
        IsLoose = true,
        TurnPerStep = 30,
    };

    private static ItemKind Round(string name, string caption, string art, float size, float mass, float bounciness) =>
        new(name, caption, new(size), () => Loose(art, mass, new CircleCollider { Radius = size / 2, Bounciness = bounciness }))
        {
            Footprint = Footprints.Disc,
            Resizing = Resizing.Even,
            IsLoose = true,
        };

    private static Body Loose(string art, float mass, params ReadOnlySpan<Component> parts) =>
        new Body { Mass = mass, AngularDrag = 0.3f }.Named(art).With(new GroundDetector())
            .With(new SpriteRenderer { Sprite = Art.World($"Editor/{art}"), Order = WorldOrder.Hazards }).With(parts);

    private static Body BuildRotor()
    {
        var head = new Vector2(4.7f, 3.2f);
        var arm = new Vector2(RotorSpan - 1, 1.4f);
        // Puts the outer edge of each head 0.3 inside the frame: 9.35 out plus half of 4.7 is
        // 11.7, against a radius of 12. Even a head's corners, 1.6 to the side, stay within the
        // disc at about 11.8.
        float reach = (RotorSpan - head.X) / 2 - 0.3f;
        return Loose("rotor", mass: 60,
            new HingeJoint { UsesMotor = true },
            new BoxCollider { Size = arm },
            new BoxCollider { Size = new(arm.Y, arm.X) },
            new BoxCollider { Size = head, Offset = new(reach, 0) },
            new BoxCollider { Size = head, Offset = new(-reach, 0) },
            new BoxCollider { Size = new(head.Y, head.X), Offset = new(0, reach) },
            new BoxCollider { Size = new(head.Y, head.X), Offset = new(0, -reach) });
    }
}
