/*
 * Draws the small shapes that TerrainArt.PaintTrim repeats along lit faces, one short face per
 * call. Tufts, Drips and Shadow fit the Trim delegate as they are, while Studs and Stripes return
 * a delegate that keeps their colour.
 */
namespace Tumblebones.Content.Levels.Terrains;

/// <summary>The ornaments along the lit edge of the ground.</summary>
internal static class Trims
{
    /// <summary>About how long a repeat is.</summary>
    public const float Pitch = 3;

    private const float Depth = TerrainArt.EdgeDepth;

    public static void Tufts(MeshBuilder art, RandomSource random, Face face, Color top) =>
        art.Polygon(top, At(face, 0, Depth), At(face, 1, Depth),
            At(face, random.Range(0.3f, 0.7f), Depth + random.Range(0.6f, 1.4f)));

    /// <summary>
    /// The centre lies 0.1 inside the band, so the disc overlaps it and reaches at most 1.4 + 1.1 =
    /// 2.5 deep.
    /// </summary>
    public static void Drips(MeshBuilder art, RandomSource random, Face face, Color top) =>
        art.Disc(top, At(face, random.Range(0.4f, 0.6f), Depth - 0.1f), random.Range(0.6f, 1.1f));

    public static void Shadow(MeshBuilder art, RandomSource _, Face face, Color top) =>
        art.Line(top.Darker(0.22f), At(face, 0, Depth), At(face, 1, Depth), 0.4f);

    public static Trim Studs(uint color) => (art, _, face, _) => art.Disc(Color.Hex(color), At(face, 0.5f, 0.85f), 0.28f);

    /// <summary>
    /// The inner end is set back by a quarter of the repeat, which slants the stripe.
    /// </summary>
    public static Trim Stripes(uint color) => (art, _, face, _) =>
        art.Polygon(Color.Hex(color), At(face, 0.35f, 0), At(face, 0.85f, 0), At(face, 0.6f, Depth), At(face, 0.1f, Depth));

    /// <summary>
    /// Depth is subtracted along the normal, so a larger value lies further into the rock.
    /// </summary>
    private static Vector2 At(Face face, float fraction, float depth) =>
        Vector2.Lerp(face.From, face.To, fraction) - face.Normal * depth;
}
