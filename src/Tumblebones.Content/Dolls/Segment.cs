namespace Tumblebones.Content.Dolls;

/// <summary>The measures of one kind of body part, in the axes of its joint, as the doll stands straight and faces right.</summary>
/// <param name="Art">The group in a skin's drawing that shows it.</param>
/// <param name="Joint">Where it hangs, in its parent's axes.</param>
/// <param name="Tip">The far end of its bone.</param>
/// <param name="Frame">The room that its art may take up.</param>
internal sealed record Segment(string Art, Vector2 Joint, Vector2 Tip, float Radius, float Mass, AngleLimits Limits, Rect Frame)
{
    public static readonly Segment Hip = new("hip", new(0, 4.6f), new(0, 0.7f), 0.6f, 3, default, Room(1.4f, 1.8f, 1.4f));
    public static readonly Segment Spine = new("spine", Hip.Tip, new(0, 1), 0.6f, 2, new(-35, 22), Room(1.4f, 0.9f, 1.9f));
    public static readonly Segment Chest = new("chest", Spine.Tip, new(0, 1.2f), 0.6f, 3, new(-35, 22), Room(1.8f, 1.2f, 2.5f));
    public static readonly Segment Head = new("head", new(0, 1.5f), new(0, 1.1f), 1.1f, 1.8f, new(-45, 40), Room(2.3f, 0.8f, 4));
    public static readonly Segment Arm = new("arm", Chest.Tip, new(0, -1.6f), 0.36f, 0.8f, new(-90, 175), Room(0.9f, 2.3f, 0.9f));
    public static readonly Segment Hand = new("hand", Arm.Tip, new(0, -1.7f), 0.36f, 0.7f, new(0, 150), Room(0.9f, 2.6f, 0.7f));
    public static readonly Segment Leg = new("leg", default, new(0, -2.15f), 0.42f, 1.6f, new(-40, 140), Room(0.9f, 2.9f, 0.9f));
    public static readonly Segment Knee = new("knee", Leg.Tip, new(0, -2.05f), 0.36f, 1.2f, new(-150, 0), Room(0.9f, 2.7f, 0.8f));
    public static readonly Segment Foot = new("foot", Knee.Tip, new(0.7f, 0), 0.36f, 0.8f, new(-55, 35), Room(1.5f, 0.7f, 0.8f));

    /// <summary>How far the ankle is above the sole.</summary>
    public const float AnkleHeight = 0.4f;

    public float Length => Tip.Length();

    /// <summary>The nearest angle that the joint allows.</summary>
    public float Allow(float angle)
    {
        float middle = (Limits.Lower + Limits.Upper) / 2;
        return Math.Clamp(middle + Plane2D.Turn(middle, angle), Limits.Lower, Limits.Upper);
    }

    private static Rect Room(float aside, float below, float above) => new(new(-aside, -below), new(aside, above));
}
