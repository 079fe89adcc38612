/*
 * Fills the hazard rows of the editor's catalogue, each pairing a frame size with a delegate that
 * builds the playable part. Round serves the discs and Standing whatever is built upward from its
 * foot, while the piston and the meteor shower place their content themselves. The delegates run
 * only when ItemKind.Build or the older editor's Placeable.Build asks for content.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.EditorItems;

/// <summary>The hazards of the built-in levels, each centred in a frame that fits it.</summary>
internal static class HazardItems
{
    /// <summary>
    /// Sets the frame's width and, less 12, the width given to the shower: 36 of the 48 units.
    /// </summary>
    private const float ShowerWidth = 48;

    /// <summary>
    /// Starts out at -5 steps of 120, which is -600 degrees a second.
    /// </summary>
    public static ItemKind Saw { get; } = Round("Saw", "Saw", 14, radius => Traps.Saw(radius)) with { TurnPerStep = 120 };

    public static ItemKind Bumper { get; } = Round("Bumper", "Bumper", 9, radius => Traps.Bumper(radius));

    public static ItemKind Piston { get; } = new("Piston", "Crusher", new(10, 21.6f), () => Traps.Piston(stroke: 12).At(0, 3.4f));

    public static ItemKind Steam { get; } = Standing("Steam", "Steam", new(8.5f, 8), () => Traps.SteamVent());

    public static ItemKind Boxing { get; } = Standing("Boxing", "Glove", new(6.2f, 6.4f), () => Traps.BoxingGlove());

    public static ItemKind Barrel { get; } =
        Standing("Barrel", "Barrel", Explosives.BarrelSize, Explosives.Barrel) with { IsLoose = true };

    public static ItemKind Dynamite { get; } =
        Standing("Dynamite", "Dynamite", Explosives.DynamiteSize, Explosives.Dynamite) with { IsLoose = true };

    public static ItemKind Mine { get; } = Standing("Mine", "Mine", new Vector2(5.2f, 3) * Explosives.MineScale, Explosives.Mine);

    public static ItemKind ArrowTurret { get; } = Standing("ArrowTurret", "Crossbow", new(8, 8), () => Shooters.ArrowTurret());

    public static ItemKind BladeTurret { get; } = Standing("BladeTurret", "Blades", new(8, 8), () => Shooters.BladeTurret());

    public static ItemKind ArrowShower { get; } = Standing("ArrowShower", "Arrows", new(17, 3), () => Shooters.ArrowShower(16));

    public static ItemKind MeteorShower { get; } =
        new("MeteorShower", "Meteors", new(ShowerWidth, 20), StormCloud) { IsRotatable = false };

    /// <summary>
    /// The delegate gets half the frame's width as its radius, so a size of 14 builds a saw of
    /// radius 7.
    /// </summary>
    private static ItemKind Round(string name, string caption, float size, Func<float, SceneElement> build) =>
        new(name, caption, new(size), () => build(size / 2))
        {
            Footprint = Footprints.Disc,
            Resizing = Resizing.Even,
            IsRotatable = false,
        };

    /// <summary>
    /// Takes content whose foot is at its origin and lowers it by half the height, which centres it
    /// in the frame: steam 8 high goes to y -4.
    /// </summary>
    private static ItemKind Standing(string name, string caption, Vector2 size, Func<SceneElement> build) =>
        new(name, caption, size, () => build().At(0, -size.Y / 2));

    /// <summary>A shower has no looks of its own. The cloud hides where its meteors appear.</summary>
    private static MeteorShower StormCloud() =>
        Explosives.MeteorShower(ShowerWidth - 12).Containing(
            new SpriteRenderer { Sprite = Art.World("Editor/storm_cloud"), Order = WorldOrder.Hazards + 1 }.Scaled(2));
}
