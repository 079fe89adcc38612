/*
 * Builds the backdrops that level designs hand out through their Vista property. Each is given
 * three sky colours, from the zenith down to the horizon, and then its layers from far to near, so
 * the order of the arguments decides what stands in front. Far, Middle, Near and Nearest turn a
 * tint and a skyline into a layer with a fixed slide and height, and the tints darken from one to
 * the next. The initialisers run once, from top to bottom, so a static value they share would have
 * to stand above them.
 */
using static Tumblebones.Content.Levels.Backdrops.SkyLayers;
using static Tumblebones.Content.Levels.Backdrops.Skylines;

namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>The backdrops. None is dark or outlined, so that the doll and the hazards stand out against all of them.</summary>
internal static class Vistas
{
    public static Vista Park { get; } = new(0x45AEF5, 0x8FD0FA, 0xD2EEFF,
        Sun(0xFFF6C8, 30, 52, 13), Clouds(0xF6FBFF),
        Far(0xADD6F0, Mountains(48)), Middle(0x8DBFE4, City(42, Color.Hex(0xB9DDF5))), Near(0x7CC7A6, Trees(22)),
        Nearest(0x62B690, Trees(30)));

    public static Vista Canyon { get; } = new(0x7B6CD9, 0xFFA88A, 0xFFDCA0,
        Sun(0xFFEDBE, 20, 30, 20), Clouds(0xFFDCD2),
        Far(0xF7B48E, Mesas(40)), Middle(0xE8938A, Mesas(34)), Near(0xCF7A86, Cacti(20)),
        Nearest(0xB5687F, Mesas(36)));

    /// <summary>
    /// Snowflakes come after Nearest, which puts them in front of even the closest pines.
    /// </summary>
    public static Vista Alps { get; } = new(0x4F92E3, 0x9CCBF5, 0xE6F4FF,
        Sun(0xFFFFFF, -28, 62, 9),
        Far(0xB3CDF0, Mountains(62, Color.White)), Middle(0x97B6E3, Mountains(38, Color.Hex(0xE3EEFC))),
        Near(0x74A0C8, Pines(24)), Nearest(0x5C8AB6, Pines(36)), Snowflakes());

    /// <summary>
    /// Has no standing layers, so nothing covers the lower edge of the sky: below -12 the plain
    /// horizon colour shows behind the shapes.
    /// </summary>
    public static Vista Arcade { get; } = new(0x6247CF, 0x8A55DC, 0xB565DC,
        Targets(), Stars(0.3f, 7, 3, Color.Hex(0xFFE9A8).WithAlpha(0.6f)), Chevrons(0x6FF0FF, 0xFF9AD8, 0xB6FF8A));

    public static Vista Forest { get; } = new(0x62C3C9, 0xB5E6CE, 0xF6F7CC,
        Sun(0xFFFDE0, -24, 44, 15), Clouds(0xF0FBEF),
        Far(0xB6DDB4, Hills(38)), Middle(0x8CC7A0, Pines(32)), Near(0x62AB8A, Pines(34)),
        Nearest(0x4A957C, Pines(44)));

    public static Vista Factory { get; } = new(0x7395B0, 0xB3BCB8, 0xF0D9AC,
        Gears(0x9DB0B8),
        Far(0xCDC3AC, City(44, Color.Hex(0xE0D4B6))), Middle(0xA9ABA6, Works(48)), Near(0x87939C, Works(38)),
        Nearest(0x707F8E, City(40, Color.Hex(0x8D99A4))));

    public static Vista Desert { get; } = new(0x3FB8E0, 0xA8E2E8, 0xFFF3C8,
        Sun(0xFFFBE0, 26, 60, 17),
        Far(0xF3DAA4, Mountains(34)), Middle(0xEBC585, Hills(20)), Near(0xD6AA6C, Cacti(24)),
        Nearest(0xC4965E, Hills(30)));

    public static Vista Kingdom { get; } = new(0x8488E0, 0xD5B8EA, 0xFFE0DE,
        Moon(0xFFF1F0, -30, 58, 9), Clouds(0xF8E6F6),
        Far(0xD9C0E6, Hills(36)), Middle(0xB29FDB, Castles(42)), Near(0x8E88C4, Trees(20)),
        Nearest(0x7674B2, Castles(36)));

    /// <summary>
    /// The stars come before the moon because later layers lie in front; swapped, stars would show
    /// on its disc.
    /// </summary>
    public static Vista Inferno { get; } = new(0x45307E, 0xB8508A, 0xFF9A62,
        Stars(0.02f, 12, 1.4f, Color.Hex(0xFFE2D0)), Moon(0xFFC9A8, 26, 56, 17),
        Far(0xDC7472, Volcanoes(44, Color.Hex(0xFFC46B))), Middle(0xB55C78, Mountains(26)), Near(0x8E4C78, Mesas(22)),
        Nearest(0x744070, Mountains(38)));

    public static Vista Jungle { get; } = new(0x2FBBD6, 0x92E4E0, 0xE6FFE8,
        Sun(0xFFFFE8, 32, 48, 11), Clouds(0xF2FFFC),
        Far(0xA6E2D2, Hills(58, count: 7)), Middle(0x7BCFB6, Hills(32, count: 5)), Near(0x4DB596, Palms(30)),
        Nearest(0x379F88, Palms(40)));

    public static Vista Funfair { get; } = new(0xFF9B85, 0xFFC78F, 0xFFF2C0,
        Clouds(0xFFF0DC), Balloons(0xF7A0B8, 0x9ED4E8, 0xC5A8EC),
        Far(0xFAD3A4, Hills(22)), Middle(0xEFAC9C, Fair(62)), Near(0xDB8C9C, Tents(28)),
        Nearest(0xC47694, Tents(38)));

    public static Vista Midnight { get; } = new(0x2E3884, 0x5A5CB4, 0xB592D8,
        Stars(0.02f, 13, 1.3f, Color.Hex(0xF0F0FF)), Moon(0xFFF6D6, -24, 56, 14),
        Far(0x8F7ECB, City(52, Color.Hex(0xAA98DC))), Middle(0x726CBA, City(44, Color.Hex(0xC5B2D8))),
        Near(0x585AA4, City(34, Color.Hex(0xE2CB9E))), Nearest(0x4A4E94, City(44, Color.Hex(0xB8A896))));

    /// <summary>
    /// The height of -12 equals the HorizonHeight of Vista, where the sky's gradient ends and its
    /// plain horizon colour begins. Change the two together, or the farthest skyline no longer
    /// stands on the horizon.
    /// </summary>
    private static BackdropLayer Far(uint color, Skyline draw) =>
        BackdropLayer.Standing(slide: 0.06f, height: -12, color, draw);

    private static BackdropLayer Middle(uint color, Skyline draw) =>
        BackdropLayer.Standing(slide: 0.15f, height: -30, color, draw);

    private static BackdropLayer Near(uint color, Skyline draw) =>
        BackdropLayer.Standing(slide: 0.27f, height: -58, color, draw);

    /// <summary>
    /// From Far to here the slide grows from 0.06 to 0.42, sevenfold, while the height falls from
    /// -12 to -100. Both must keep running in that order for the four layers to read as one depth.
    /// </summary>
    private static BackdropLayer Nearest(uint color, Skyline draw) =>
        BackdropLayer.Standing(slide: 0.42f, height: -100, color, draw);
}
