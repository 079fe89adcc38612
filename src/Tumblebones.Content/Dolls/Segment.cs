namespace Tumblebones.Content.Dolls;

/// <summary>One kind of body part, in the axes of its joint, as the doll stands straight and faces right.</summary>
/// <param name="Art">The group in a skin's drawing that shows it.</param>
/// <param name="Joint">Where it hangs, in its parent's axes.</param>
/// <param name="Tip">The far end of its bone.</param>
internal sealed record Segment(string Art, Vector2 Joint, Vector2 Tip, float Radius, float Mass)
{
    /// <summary>How far the ankle is above the sole.</summary>
    public const float AnkleHeight = 0.4f;

    public static Segment Hip { get; } = new("hip", Joint: new(0, 4.6f), Tip: new(0, 0.7f), Radius: 0.6f, Mass: 3)
    { Frame = Room(1.4f, 1.8f, 1.4f) };

    public static Segment Spine { get; } = new("spine", Joint: Hip.Tip, Tip: new(0, 1), Radius: 0.6f, Mass: 2)
    { Limits = new(-35, 22), Toughness = 3, Frame = Room(1.4f, 0.9f, 1.9f) };

    public static Segment Chest { get; } = new("chest", Joint: Spine.Tip, Tip: new(0, 1.2f), Radius: 0.6f, Mass: 3)
    { Limits = new(-35, 22), Toughness = 3, Frame = Room(1.9f, 1.2f, 2.5f) };

    public static Segment Head { get; } = new("head", Joint: new(0, 1.5f), Tip: new(0, 1.1f), Radius: 1.1f, Mass: 1.8f)
    { Limits = new(-45, 40), Toughness = 2, Frame = Room(2.3f, 0.8f, 4) };

    public static Segment Arm { get; } = new("arm", Joint: Chest.Tip, Tip: new(0, -1.6f), Radius: 0.36f, Mass: 0.8f)
    { Limits = new(-90, 175), Toughness = 1, Frame = Room(0.9f, 2.3f, 0.9f) };

    public static Segment Hand { get; } = new("hand", Joint: Arm.Tip, Tip: new(0, -1.7f), Radius: 0.36f, Mass: 0.7f)
    { Limits = new(0, 150), Toughness = 0.75f, Frame = Room(0.9f, 2.6f, 0.7f) };

    public static Segment Leg { get; } = new("leg", Joint: Vector2.Zero, Tip: new(0, -2.15f), Radius: 0.42f, Mass: 1.6f)
    { Limits = new(-40, 140), Toughness = 1.7f, Frame = Room(1, 2.9f, 0.9f) };

    public static Segment Knee { get; } = new("knee", Joint: Leg.Tip, Tip: new(0, -2.05f), Radius: 0.36f, Mass: 1.2f)
    { Limits = new(-150, 0), Toughness = 1.8f, Frame = Room(0.9f, 2.7f, 0.8f) };

    public static Segment Foot { get; } = new("foot", Joint: Knee.Tip, Tip: new(0.7f, 0), Radius: 0.36f, Mass: 0.8f)
    { Limits = new(-55, 35), Toughness = 1.2f, Frame = Room(1.5f, 0.7f, 0.8f) };

    public AngleLimits Limits { get; private init; }

    /// <summary>Joints that carry more of the body are stronger, so a doll loses a hand long before it snaps in two.</summary>
    public float Toughness { get; private init; }

    /// <summary>The room that its art may take up.</summary>
    public Rect Frame { get; private init; }

    public float Length => Tip.Length();

    /// <summary>The nearest angle that the joint allows.</summary>
    public float Allow(float angle)
    {
        float middle = (Limits.Lower + Limits.Upper) / 2;
        return Math.Clamp(middle + Plane2D.Turn(middle, angle), Limits.Lower, Limits.Upper);
    }

    /// <summary>A bar with blunt ends: one piece for the simulation to carry, where a true capsule is three.</summary>
    public Vector2[] Hull()
    {
        float[] corners = [-90, -30, 30, 90];
        Vector2 reach = Vector2.Normalize(Tip) * Radius;
        return [.. corners.Select(angle => Tip + reach.Rotated(angle)), .. corners.Select(angle => -reach.Rotated(angle))];
    }

    private static Rect Room(float aside, float below, float above) => new(new(-aside, -below), new(aside, above));
}
