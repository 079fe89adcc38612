/*
 * Bundles the colours, drawing delegates and friction that a terrain is given as one value. The
 * private constructor limits the styles to the static ones below, each created once and shared by
 * every terrain that names it. The properties have no setters, so a style stays as it was built. A
 * new look is added as another static property, with methods that match the Grain and Bedrock
 * delegates.
 */
namespace Tumblebones.Content.Levels.Terrains;

/// <summary>What covers the grey rock of a terrain, and how well things slide on it.</summary>
public sealed class GroundStyle
{
    /// <summary>
    /// The surface colour comes before the soil colour. Both are plain numbers, so swapping them
    /// still compiles.
    /// </summary>
    private GroundStyle(uint top, uint soil, Trim trim, Grain grain, float friction, Bedrock bedrock) =>
        (Top, Soil, Trim, Grain, Friction, Bedrock) = (Color.Hex(top), Color.Hex(soil), trim, grain, friction, bedrock);

    public static GroundStyle Meadow { get; } = new(0x6FD04E, 0x9A6A44, Trims.Tufts, Grains.Pebbles, 0.1f, Grains.Stone);
    public static GroundStyle Paving { get; } = new(0xF6E7C8, 0xC9825A, Trims.Shadow, Grains.Bricks, 0.03f, Grains.Block);
    /// <summary>
    /// The highest friction here, twice Meadow's; Snow and Sand have the lowest, 0.01.
    /// </summary>
    public static GroundStyle Sandstone { get; } = new(0xFFC27A, 0xC8603F, Trims.Drips, Grains.Strata, 0.2f, Grains.Stone);
    public static GroundStyle Snow { get; } = new(0xFFFFFF, 0x8DB8E6, Trims.Drips, Grains.Pebbles, 0.01f, Grains.Stone);
    /// <summary>
    /// Lamps ignores the soil colour, so in styles that use it the soil tints only the blocks among
    /// the motifs.
    /// </summary>
    public static GroundStyle Neon { get; } = new(0x62F0FF, 0x3C3A9E, Trims.Studs(0xFFFFFF), Grains.Lamps, 0.05f, Grains.Block);
    public static GroundStyle Rubber { get; } = new(0xF2543D, 0xFFF8EA, Trims.Shadow, Grains.Lamps, 0.05f, Grains.Block);
    public static GroundStyle Timber { get; } = new(0xF2C680, 0xA06A3C, Trims.Studs(0x7A4E2C), Grains.Logs, 0.04f, Grains.Block);
    public static GroundStyle Steel { get; } = new(0xFFC93C, 0x6E86A0, Trims.Stripes(0x2E3246), Grains.Plates, 0.02f, Grains.Block);
    public static GroundStyle Sand { get; } = new(0xFFE29A, 0xDDA158, Trims.Drips, Grains.Pebbles, 0.01f, Grains.Stone);
    public static GroundStyle Masonry { get; } = new(0xD5DAEA, 0x7F84AC, Trims.Shadow, Grains.Bricks, 0.04f, Grains.Block);
    public static GroundStyle Basalt { get; } = new(0xFF9540, 0x70364A, Trims.Drips, Grains.Strata, 0.04f, Grains.Stone);
    public static GroundStyle Moss { get; } = new(0x8BE05A, 0x3F8574, Trims.Tufts, Grains.Pebbles, 0.04f, Grains.Stone);
    public static GroundStyle Canvas { get; } = new(0xFFF8EA, 0x4870C8, Trims.Stripes(0xF2543D), Grains.Lamps, 0.05f, Grains.Block);
    /// <summary>
    /// Windows also picks its own two colours, whatever the soil.
    /// </summary>
    public static GroundStyle Tiles { get; } = new(0xE8705A, 0x5C5480, Trims.Drips, Grains.Windows, 0.015f, Grains.Block);

    /// <summary>The lit edge of whatever faces the sky.</summary>
    internal Color Top { get; }

    /// <summary>What lies under that edge, fading into the rock.</summary>
    internal Color Soil { get; }

    internal Trim Trim { get; }
    internal Grain Grain { get; }
    internal float Friction { get; }

    /// <summary>What lies deep in the rock: stones under open country, blocks under what was built.</summary>
    internal Bedrock Bedrock { get; }
}
