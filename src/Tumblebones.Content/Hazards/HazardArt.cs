namespace Tumblebones.Content.Hazards;

/// <summary>The hazards' sprites as objects. They share one drawing order, so later children cover earlier ones.</summary>
internal static class HazardArt
{
    public static Sprite Load(string name) => Art.World($"Hazards/{name}");

    public static SpriteRenderer Centred(string name) => Show(Load(name)).Named(name);

    /// <summary>With its foot on the origin, and the outline just sunk into the ground.</summary>
    public static SpriteRenderer Standing(string name) => Show(Load(name).WithPivot(Anchor.Bottom)).Named(name).At(0, -0.15f);

    /// <summary>An upright box with its foot on the origin.</summary>
    public static BoxCollider StandingBox(float width, float height, bool isTrigger = false) =>
        new() { Size = new(width, height), Offset = new(0, height / 2), IsTrigger = isTrigger };

    private static SpriteRenderer Show(Sprite sprite) => new() { Sprite = sprite, Order = WorldOrder.Hazards };
}
