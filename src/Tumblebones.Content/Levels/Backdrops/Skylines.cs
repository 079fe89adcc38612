/*
 * Makes the skylines that BackdropLayer.Standing draws, each one a motif that Row repeats across a
 * tile. A motif gets the x of its middle and builds upwards from y = 0, with later shapes over
 * earlier ones. The given height is scaled down at random in all but the Ferris wheel of Fair. All
 * motifs of a tile draw from one random sequence, so one more or one fewer random call changes
 * everything that follows it.
 */
namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>What stands on the horizon.</summary>
internal static class Skylines
{
    /// <param name="tip">The colour of the summits, such as snow.</param>
    public static Skyline Mountains(float height, Color? tip = null) => Row(6, (art, random, color, x) =>
    {
        float h = height * random.Range(0.6f, 1);
        (Vector2 peak, float w) = (new(x, h), h * random.Range(0.95f, 1.2f));
        art.Polygon(color, new(x - w, 0), new(x + w, 0), peak);
        // The right corner of the lit face lies on the slope: at 0.4 of the height the edge is 0.6
        // of the half-width out.
        art.Polygon(color.Lighter(0.14f), new(x + 0.3f * w, 0.25f * h), new(x + 0.6f * w, 0.4f * h), peak, At(0.02f, 0.5f));
        // The outer corners, 0.3 across and 0.3 down, lie on the slopes, and the points between
        // them make the ragged snow line.
        if (tip is { } snow)
            art.Polygon(snow, peak, At(-0.3f, 0.3f), At(-0.12f, 0.24f), At(-0.02f, 0.36f), At(0.12f, 0.23f), At(0.3f, 0.3f));

        // Measures from the peak, across in half-widths and down in heights, so (1, 1) is the
        // right foot.
        Vector2 At(float across, float down) => peak + new Vector2(across * w, -down * h);
    });

    /// <summary>
    /// With 4 hills the half-width is 0.85 * 75 = 63.75. As that is well over half the spacing,
    /// neighbours usually run into each other.
    /// </summary>
    public static Skyline Hills(float height, int count = 4) => Row(count, (art, random, color, x) =>
    {
        (float h, float w) = (height * random.Range(0.55f, 1), 0.85f * BackdropLayer.Tile / count);
        // One wave of a cosine: full height at i = 0, half at 6 and nothing at 12, so the foot
        // meets the land without a corner.
        art.Polygon(color, [.. Enumerable.Range(-12, 25)
            .Select(i => new Vector2(x + w * i / 12, h * (1 + float.CosPi(i / 12f)) / 2))]);
    });

    public static Skyline Mesas(float height) => Row(6, (art, random, color, x) =>
    {
        (float h, float w) = (height * random.Range(0.5f, 1), random.Range(4f, 15));
        Mirrored(art, color, x, new(w + 17, 0), new(w + 4, 0.4f * h), new(w + 2, 0.92f * h), new(w, h));
        // The bands end just inside the wall, which is between w + 2 and w + 4 wide at these
        // heights.
        art.Line(color.Lighter(0.15f), new(x - w - 2, 0.78f * h), new(x + w + 2, 0.78f * h), 1.6f);
        art.Line(color.Lighter(0.15f), new(x - w - 3, 0.56f * h), new(x + w / 2, 0.56f * h), 1);
    });

    public static Skyline Volcanoes(float height, Color lava) => Row(4, (art, random, color, x) =>
    {
        float h = height * random.Range(0.6f, 1);
        // Drawn before the cone, which then hides where the smoke starts.
        Smoke(art, lava, new(x - 1, h - 2));
        Mirrored(art, color, x, new(52, 0), new(22, 0.45f * h), new(6, h));
        art.Polygon(lava, new(x - 6, h), new(x - 8, h - 7), new(x - 3, h - 4), new(x, h - 15), new(x + 3, h - 4), new(x + 6, h));
    });

    /// <param name="windows">The colour of the windows that show.</param>
    public static Skyline City(float height, Color windows) => Row(15, (art, random, color, x) =>
    {
        (float h, int columns) = (height * random.Range(0.35f, 1), random.Range(2, 5));
        float left = x - 2 * columns;
        // A column is 4 wide, with 1.5 of wall at either side: three columns make a house 15 wide.
        art.Box(color, Rect.FromCorner(left - 1.5f, 0, 4 * columns + 3, h));
        if (random.Chance(0.33f))
            Mirrored(art, color, x, new(3, h), new(3, h + 3), new(0.5f, h + 3), new(0.2f, h + 10));
        // Windows are counted row by row from the top. A height of 42 gives (int)7.9 = 7 rows; the
        // rounding down keeps the lowest at least 2.5 above the ground, and a house under 7.5 has
        // none.
        for (int i = 0; i < columns * (int)(h / 5 - 0.5f); i++)
        {
            if (random.Chance(0.4f))
                art.Box(windows, Rect.FromCorner(left + 1 + 4 * (i % columns), h - 5 - 5 * (i / columns), 2, 2.6f));
        }
    });

    public static Skyline Works(float height) => Row(5, (art, random, color, x) =>
    {
        // Three bays, each 11 wide, whose roofs rise from 12 to 19 and drop again, like the teeth
        // of a saw.
        foreach (float bay in (float[])[x - 22, x - 11, x])
        {
            art.Polygon(color, new(bay, 0), new(bay + 11, 0), new(bay + 11, 19), new(bay, 12));
            art.Box(color.Lighter(0.25f), Rect.FromCorner(bay + 3, 5, 6, 4));
        }
        float h = height * random.Range(0.7f, 1);
        Smoke(art, Color.White, new(x + 17, h));
        // The chimney's foot begins at x + 13.5, clear of the last bay, which ends at x + 11.
        Mirrored(art, color, x + 18, new(4.5f, 0), new(2.5f, h));
        art.Line(color.Lighter(0.25f), new(x + 15.4f, h - 5), new(x + 20.6f, h - 5), 2.5f);
    });

    public static Skyline Castles(float height) => Row(3, (art, random, color, x) =>
    {
        art.Box(color, Rect.FromCorner(x - 36, 0, 72, 0.3f * height));
        // A step of 5.3 gives 14 merlons, the last from 32.9 to 35.9, just inside the wall's end
        // at 36. Another step could leave one hanging over.
        for (float merlon = -36; merlon < 36; merlon += 5.3f)
            art.Box(color, Rect.FromCorner(x + merlon, 0.3f * height, 3, 2.5f));
        foreach (float tower in (float[])[x - 26, x - 4, x + 7, x + 28])
        {
            float h = height * random.Range(0.5f, 1);
            // Shaft, jutting roof and flagpole are one outline. A tower is at least half the full
            // height, so it stands above the wall at 0.3.
            Mirrored(art, color, tower, new(4, 0), new(4, h), new(5.5f, h), new(0.3f, h + 11), new(0.3f, h + 17));
            art.Polygon(color, new(tower, h + 13), new(tower + 6, h + 15), new(tower, h + 17));
            art.Oval(color.Lighter(0.35f), new(tower, h - 6), new(1.1f, 2.2f));
        }
    });

    public static Skyline Fair(float height) => Row(2, (art, _, color, x) =>
    {
        // The rim reaches down to 0.58 - 0.46 = 0.12 of the height. The cabins hang 4.3 below
        // that, so a height under about 36 would sink them into the land.
        var hub = new Vector2(x, 0.58f * height);
        for (int spoke = 0; spoke < 360; spoke += 30)
        {
            Vector2 rim = hub + Plane2D.Direction(spoke) * 0.46f * height;
            art.Line(color, hub, rim, 0.6f);
            art.Line(color, rim, hub + Plane2D.Direction(spoke + 30) * 0.46f * height, 1.1f);
            art.Disc(color, rim - new Vector2(0, 1.6f), 2.7f);
        }
        // The legs end 1 below the ground line, where the land has the same colour and hides their
        // ends.
        art.Line(color, hub, new(x - 12, -1), 2);
        art.Line(color, hub, new(x + 12, -1), 2);
    });

    public static Skyline Tents(float height) => Row(6, (art, random, color, x) =>
    {
        (float h, float w) = (height * random.Range(0.6f, 1), random.Range(13f, 19));
        Mirrored(art, color, x, new(w, 0), new(w - 1, 0.45f * h), new(w + 1, 0.45f * h), new(0.3f, h), new(0.3f, h + 6));
        art.Polygon(color, new(x, h + 2.5f), new(x + 5, h + 4.2f), new(x, h + 6));
        // Each stripe is 0.3 of the half-width wide at the eaves, with equal gaps between, and all
        // meet at the top.
        foreach (float stripe in (float[])[-0.75f, -0.15f, 0.45f])
            art.Polygon(color.Lighter(0.35f), new(x + stripe * w, 0.45f * h), new(x + (stripe + 0.3f) * w, 0.45f * h), new(x, h));
    });

    public static Skyline Pines(float height) => Row(26, (art, random, color, x) =>
    {
        float h = height * random.Range(0.55f, 1);
        // Tiers span 0 to 0.56, 0.26 to 0.78 and 0.52 to 1 of the height, so each overlaps the one
        // below while getting narrower.
        for (int tier = 0; tier < 3; tier++)
            Mirrored(art, color, x, new((0.3f - 0.06f * tier) * h, 0.26f * tier * h), new(0.05f, (0.56f + 0.22f * tier) * h));
    });

    public static Skyline Trees(float height) => Row(18, (art, random, color, x) =>
    {
        float h = height * random.Range(0.5f, 1);
        art.Disc(color, new(x + 8, 0), 5);
        art.Line(color, new(x, 0), new(x, h / 2), 1.5f);
        // The crown's top is at 0.62 + 0.38 = 1 times h, and its underside at 0.24 h covers the
        // end of the trunk.
        art.Disc(color, new(x, 0.62f * h), 0.38f * h);
        art.Disc(color.Lighter(0.14f), new(x + 0.1f * h, 0.72f * h), 0.18f * h);
    });

    public static Skyline Palms(float height) => Row(11, (art, random, color, x) =>
    {
        var crown = new Vector2(x + random.Range(-5f, 5), height * random.Range(0.55f, 1));
        art.Disc(color, new(x + 10, -1), 6);
        art.Line(color, new(x, -1), crown, 1.4f);
        foreach (float angle in (float[])[-25, 15, 60, 120, 165, 205])
        {
            Vector2 leaf = Plane2D.Direction(angle) * 10;
            // The tip is lowered by 2 and the middle raised by 2.4, so that each leaf arches and
            // droops.
            art.Polygon(color, crown, crown + leaf - Vector2.UnitY * 2, crown + leaf / 2 + Vector2.UnitY * 2.4f);
        }
    });

    public static Skyline Cacti(float height) => Row(8, (art, random, color, x) =>
    {
        float h = height * random.Range(0.55f, 1);
        art.Oval(color, new(x + 6, 0), new(20, 4));
        Stem(x, 0, h);
        foreach (int side in (int[])[-1, 1])
        {
            // An arm starts at no more than 0.55 h and rises 0.28 h, so it stays below the top of
            // the stem.
            float elbow = h * random.Range(0.35f, 0.55f);
            art.Line(color, new(x, elbow), new(x + 4 * side, elbow), 2.4f);
            Stem(x + 4 * side, elbow, elbow + 0.28f * h);
        }

        // Discs of half the line's width round off both ends, and fill the corner at the elbow.
        void Stem(float at, float from, float to)
        {
            art.Line(color, new(at, from), new(at, to), 2.4f);
            art.Disc(color, new(at, from), 1.2f);
            art.Disc(color, new(at, to), 1.2f);
        }
    });

    /// <summary>
    /// The puffs grow and fade as they rise. Their sideways drift goes by the square, 2, 8 and 18,
    /// so the plume bends over to the right.
    /// </summary>
    private static void Smoke(MeshBuilder art, Color color, Vector2 from)
    {
        for (int puff = 1; puff < 4; puff++)
            art.Disc(color.WithAlpha(0.4f - 0.09f * puff), from + new Vector2(2 * puff * puff, 6 * puff), 1.5f + 1.4f * puff);
    }

    /// <summary>Spreads a motif unevenly across the tile.</summary>
    private static Skyline Row(int count, Action<MeshBuilder, RandomSource, Color, float> motif) => (art, random, color) =>
    {
        // Each motif falls in the middle half of its own slot: with 6 in a tile of 300, the first
        // is between 12.5 and 37.5. Wide motifs may cross the tile's edge, but by no more than
        // BackdropLayer.Overhang, or they would pop in at the side of the view.
        for (int i = 0; i < count; i++)
            motif(art, random, color, (i + random.Range(0.25f, 0.75f)) * BackdropLayer.Tile / count);
    };

    /// <summary>A shape from its right half, bottom to top.</summary>
    private static void Mirrored(MeshBuilder art, Color color, float x, params Vector2[] half) =>
        art.Polygon(color, [.. half.Select(p => p with { X = x + p.X }), .. half.Reverse().Select(p => p with { X = x - p.X })]);
}
