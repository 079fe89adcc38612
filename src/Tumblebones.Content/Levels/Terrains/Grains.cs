/*
 * Draws the motifs that texture the ground into a mesh, one call for each grid cell, around the
 * point that the caller passes. The small motifs fit the Grain delegate; Stone and Block fit
 * Bedrock, take a depth as well, and share ToneDeepIn for their colour and Lump for their layers.
 * All variety comes from the random source passed in, and several motifs return early to leave a
 * cell empty. Nothing is kept between calls.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels.Terrains;

/// <summary>The patterns inside the ground. They let the eye follow a wall that rushes by.</summary>
internal static class Grains
{
    /// <summary>
    /// Twice Reach, so a motif drawn around the middle of its cell stays inside it on both axes. A
    /// pebble, for one, reaches at most 2.5 of jitter plus 2.2 of size, which is 4.7.
    /// </summary>
    public const float Cell = 11;

    /// <summary>No motif reaches further from the middle of its cell.</summary>
    public const float Reach = 5.5f;

    /// <summary>The cell of the large stones or blocks that lie deeper in.</summary>
    public const float StoneCell = 30;

    private static readonly Color Rock = Level.GroundColor;

    private static readonly Color Shade = Theme.Ink.WithAlpha(0.2f);
    private static readonly Color Bone = Color.Hex(0xB9B2A4);

    public static void Pebbles(MeshBuilder art, RandomSource random, Vector2 at, Color soil)
    {
        at += Jitter(random, 2.5f);
        if (random.Chance(0.035f))
        {
            // Half a turn covers every direction, since the bone looks the same from both ends.
            Fossil(art, at, Plane2D.Direction(random.Range(0f, 180)));
            return;
        }
        float size = random.Range(0.7f, 2.2f);
        // Corners lie 60 degrees apart and shift by up to 18 each, so neighbours keep at least 24
        // degrees between them and the outline cannot cross itself.
        art.Polygon(Tone(random, soil), [.. Enumerable.Range(0, 6)
            .Select(i => at + Plane2D.Direction(60 * i + random.Range(-18f, 18)) * new Vector2(size, 0.7f * size))]);
    }

    public static void Strata(MeshBuilder art, RandomSource random, Vector2 at, Color soil)
    {
        at.Y += random.Range(-2.5f, 2.5f);
        (float w, float h) = (random.Range(2.5f, 4.8f), random.Range(0.5f, 1.1f));
        // The long edges are 2w - 3 wide, so w must stay above 1.5 or they turn inside out; the
        // least w of 2.5 leaves 2.
        art.Polygon(Tone(random, soil), at + new Vector2(-w, 0), at + new Vector2(1 - w, -h), at + new Vector2(w - 2, -h),
            at + new Vector2(w, 0), at + new Vector2(w - 1, h), at + new Vector2(2 - w, h));
    }

    public static void Bricks(MeshBuilder art, RandomSource random, Vector2 at, Color soil)
    {
        // Two bricks below and one centred over their joint. The joints are 0.5 wide both ways:
        // 4.8 - 4.3 across and 2.6 - 2.1 up. Each brick has its own chance, so a cell may hold
        // none to three.
        foreach (Vector2 brick in (Vector2[])[new(-2.4f, -1.3f), new(2.4f, -1.3f), new(0, 1.3f)])
        {
            if (random.Chance(0.4f))
                art.Box(Tone(random, soil), Rect.Around(at + brick, new(4.3f, 2.1f)));
        }
    }

    public static void Logs(MeshBuilder art, RandomSource random, Vector2 at, Color soil)
    {
        if (random.Chance(0.5f))
            return;
        at += Jitter(random, 1.8f);
        float radius = random.Range(1.5f, 2.8f);
        // Three discs, each over the last: a radius of 2 leaves a dark rim from 2 to 1.5 and a
        // dark heart of 0.6.
        art.Disc(soil.Darker(0.3f), at, radius);
        art.Disc(soil, at, 0.75f * radius);
        art.Disc(soil.Darker(0.18f), at, 0.3f * radius);
    }

    public static void Plates(MeshBuilder art, RandomSource random, Vector2 at, Color soil)
    {
        if (random.Chance(0.33f))
            return;
        art.Box(Tone(random, soil), Rect.Around(at, new(7.6f)));
        // The distance of 3.8 runs along the diagonal, so each rivet lies about 2.7 out on either
        // axis, inside the plate's edge at 3.8.
        for (int corner = 45; corner < 360; corner += 90)
            art.Disc(soil.Lighter(0.2f).WithAlpha(0.6f), at + Plane2D.Direction(corner) * 3.8f, 0.35f);
    }

    public static void Lamps(MeshBuilder art, RandomSource random, Vector2 at, Color _)
    {
        if (random.Chance(0.6f))
            return;
        Color color = random.Pick([Theme.Blue, Theme.Purple, Theme.Yellow, Theme.Green]);
        art.Disc(color.WithAlpha(0.18f), at, 2.1f);
        art.Disc(color.WithAlpha(0.75f), at, 1);
    }

    public static void Windows(MeshBuilder art, RandomSource random, Vector2 at, Color _)
    {
        // Drawn once for both panes, so that they always match.
        Color pane = random.Chance(0.33f) ? Color.Hex(0xF5D27A) : Color.Hex(0x353A58);
        art.Box(pane, Rect.Around(at - new Vector2(1.1f, 0), new(1.8f, 5)));
        art.Box(pane, Rect.Around(at + new Vector2(1.1f, 0), new(1.8f, 5)));
    }

    /// <summary>A large stone in the rock's greys, lighter and smaller near the soil, larger and darker deep in.</summary>
    public static void Stone(MeshBuilder art, RandomSource random, Vector2 at, float deep, Color soil)
    {
        if (random.Chance(0.15f))
            return;
        at += Jitter(random, 0.22f * StoneCell);
        // Measured from the middle, not across. Deep in, a stone can be 18 before its corners
        // vary, more than half a StoneCell, so neighbours may overlap.
        float width = random.Range(6.5f, 10f) * (1 + 0.8f * deep);
        (float height, float tilt) = (width * random.Range(0.5f, 0.72f), random.Range(-10f, 10f));
        Vector2[] outline = [.. Enumerable.Range(0, 7)
            .Select(i => Plane2D.Direction(360f * i / 7 + random.Range(-16f, 16)))
            .Select(way => at + (way * new Vector2(width, height) * random.Range(0.88f, 1.08f)).Rotated(tilt))];
        Vector2 facet = at + new Vector2(0, 0.2f * height);
        // The corners above the facet keep their order around the outline, and the facet point
        // closes the shape below them.
        Vector2[] lit = [.. outline.Where(corner => corner.Y > facet.Y), facet];
        Lump(art, ToneDeepIn(deep, soil), new Vector2(0.1f, -0.22f) * height, outline, lit);
    }

    /// <summary>A large block of a built wall, laid in courses, in the rock's greys.</summary>
    public static void Block(MeshBuilder art, RandomSource random, Vector2 at, float deep, Color soil)
    {
        if (random.Chance(0.25f))
            return;
        // Floor, not a bare cast, keeps courses apart below zero: a y of 15 gives 0 and -15 gives
        // -1, where a cast would give 0 for both. The remainder of a negative odd number is -1,
        // hence the test against 0.
        bool isOddCourse = (int)MathF.Floor(at.Y / StoneCell) % 2 != 0;
        Rect block = Rect.Around(at + new Vector2(isOddCourse ? StoneCell / 2 : 0, 0), new Vector2(0.86f, 0.56f) * StoneCell);
        // Raising the lower edge leaves the top 30 percent of the block.
        Rect lit = block with { Min = block.Min with { Y = block.Max.Y - 0.3f * block.Height } };
        Lump(art, ToneDeepIn(deep, soil), new(0.6f, -1.2f), Corners(block), Corners(lit));

        static Vector2[] Corners(Rect rect) => [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
    }

    /// <summary>A shape over its shadow, with a lit part on top.</summary>
    private static void Lump(MeshBuilder art, Color face, Vector2 drop, Vector2[] outline, Vector2[] lit)
    {
        // The order matters: the face must cover all of the shadow but its offset edge, and the
        // lit part goes over the face.
        art.Polygon(Rock.Darker(0.3f), [.. outline.Select(corner => corner + drop)]);
        art.Polygon(face, outline);
        art.Polygon(face.Lighter(0.1f), lit);
    }

    /// <summary>
    /// The share of soil in the rock falls from 26 percent at the soil to 10 deep in.
    /// </summary>
    private static Color ToneDeepIn(float deep, Color soil) =>
        Color.Lerp(Color.Lerp(Rock, soil, 0.26f).Lighter(0.06f), Color.Lerp(Rock, soil, 0.1f), deep);

    /// <summary>
    /// Both tones are translucent, so the ground's own colour shows through.
    /// </summary>
    private static Color Tone(RandomSource random, Color soil) =>
        random.Chance(0.33f) ? Shade : soil.Lighter(0.15f).WithAlpha(0.4f);

    private static Vector2 Jitter(RandomSource random, float most) => new(random.Range(-most, most), random.Range(-most, most));

    private static void Fossil(MeshBuilder art, Vector2 at, Vector2 along)
    {
        art.Line(Bone, at - 1.5f * along, at + 1.5f * along, 0.7f);
        // Two knuckles at each end, 14 degrees to either side of the bone's axis.
        foreach (float knuckle in (float[])[-14, 14, 166, 194])
            art.Disc(Bone, at + 1.6f * along.Rotated(knuckle), 0.5f);
    }
}
