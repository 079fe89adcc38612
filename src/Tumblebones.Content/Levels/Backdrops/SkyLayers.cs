/*
 * Makes the backdrop layers that have no land below them. Each method hands a drawing function to
 * BackdropLayer, which runs it once, when the mesh is first needed. Sun and Moon use Still and
 * keep their place in the view; the others use Field, which calls the motif once for each cell of
 * a repeating tile. Shapes drawn later cover earlier ones.
 */
namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>What hangs in the sky or on a far wall. Those that repeat upwards show speed in a long fall.</summary>
internal static class SkyLayers
{
    public static BackdropLayer Sun(uint color, float x, float y, float radius) => BackdropLayer.Still((art, _) =>
    {
        // The pale halo goes first, so that the solid disc covers its middle.
        art.Disc(Color.Hex(color).WithAlpha(0.25f), new(x, y), 1.35f * radius);
        art.Disc(Color.Hex(color), new(x, y), radius);
    });

    public static BackdropLayer Moon(uint color, float x, float y, float radius) => BackdropLayer.Still((art, _) =>
    {
        var center = new Vector2(x, y);
        art.Disc(Color.Hex(color), center, radius);
        // Craters sit half a radius out. The largest reaches 0.5 + 0.24 = 0.74 of the radius, so
        // none breaks the moon's edge.
        foreach ((float angle, float size) in ((float, float)[])[(40, 0.24f), (170, 0.16f), (280, 0.2f)])
            art.Disc(Color.Hex(color).Darker(0.08f), center + Plane2D.Direction(angle) * radius / 2, size * radius);
    });

    public static BackdropLayer Clouds(uint color) => BackdropLayer.Field(0.12f, 4, (art, random, at) =>
    {
        (float size, int side) = (random.Range(0.6f, 1.15f), random.Pick([-1, 1]));
        // The bar is 6 thick around y = 3, and each puff is as high above the base as its radius,
        // so they all rest on one flat line. The puffs of radius 3 round off the bar's ends.
        art.Line(Color.Hex(color), at + new Vector2(-13, 3) * size, at + new Vector2(13, 3) * size, 6 * size);
        foreach ((float x, float radius) in ((float, float)[])[(-13, 3), (-5, 6.5f), (4, 4.8f), (13, 3)])
            art.Disc(Color.Hex(color), at + new Vector2(x * side, radius) * size, radius * size);
    });

    /// <summary>
    /// The random seed comes from the slide, so two star layers with equal slide and cells put
    /// their stars in the same places. Give them different slides.
    /// </summary>
    public static BackdropLayer Stars(float slide, int cells, float size, Color color) =>
        BackdropLayer.Field(slide, cells, (art, random, at) =>
            art.Polygon(color, Spiked(at, size * random.Range(0.5f, 1), points: 4, waist: 0.35f)));

    public static BackdropLayer Snowflakes() => BackdropLayer.Field(0.6f, 10, (art, random, at) =>
        art.Disc(Color.White.WithAlpha(0.8f), at, random.Range(0.4f, 0.9f)));

    public static BackdropLayer Gears(uint color) => BackdropLayer.Field(0.16f, 3, (art, random, at) =>
    {
        (float radius, float turn) = (random.Range(9f, 18), random.Range(0f, 36));
        // Forty points, 9 degrees apart, go two out and two in, which makes ten teeth of 36
        // degrees. That is why a turn of up to 36 covers every position.
        art.Polygon(Color.Hex(color), [.. Enumerable.Range(0, 40)
            .Select(i => at + Plane2D.Direction(turn + 9 * i) * radius * (i % 4 < 2 ? 1 : 0.8f))]);
        art.Disc(Color.Hex(color).Lighter(0.15f), at, 0.5f * radius);
        art.Disc(Color.Hex(color), at, 0.22f * radius);
    });

    public static BackdropLayer Balloons(params uint[] colors) => BackdropLayer.Field(0.2f, 5, (art, random, at) =>
    {
        var color = Color.Hex(random.Pick(colors));
        // The string starts at the balloon's middle and is drawn first, so the balloon hides its
        // upper end.
        art.Line(color, at, at + new Vector2(1, -13), 0.3f);
        art.Oval(color, at, new(3.4f, 4.2f));
        art.Disc(color.Lighter(0.5f), at + new Vector2(1.2f, 1.6f), 0.9f);
    });

    /// <summary>The painted targets of a pinball table.</summary>
    public static BackdropLayer Targets() => BackdropLayer.Field(0.15f, 3, (art, random, at) =>
    {
        float radius = random.Range(14f, 26);
        // The two faint discs add up: the inner one comes to an alpha of about 0.15 against 0.08
        // at the rim.
        art.Disc(Color.White.WithAlpha(0.08f), at, radius);
        art.Disc(Color.White.WithAlpha(0.08f), at, 0.7f * radius);
        art.Polygon(Color.White.WithAlpha(0.16f), Spiked(at, 0.55f * radius, points: 5, waist: 0.5f));
    });

    /// <summary>Its rows of lit arrows, which point to the drain.</summary>
    public static BackdropLayer Chevrons(params uint[] colors) => BackdropLayer.Field(0.5f, 4, (art, random, at) =>
    {
        var color = Color.Hex(random.Pick(colors));
        Vector2[] chevron = [new(-5, 3), new(-5, 0), new(0, -3.5f), new(5, 0), new(5, 3), new(0, -0.5f)];
        // Each arrow is 5 lower and stronger than the last, with alphas of 0.25, 0.4 and 0.55, so
        // the eye is led downwards.
        for (int i = 0; i < 3; i++)
            art.Polygon(color.WithAlpha(0.25f + 0.15f * i), [.. chevron.Select(point => at + point - Vector2.UnitY * 5 * i)]);
    });

    /// <summary>
    /// Tips and notches alternate, starting with a tip straight up. Four points give eight corners
    /// 45 degrees apart, the odd ones drawn in to the waist.
    /// </summary>
    private static Vector2[] Spiked(Vector2 center, float radius, int points, float waist) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => center + Plane2D.Direction(90 + 180f * i / points) * radius * (i % 2 == 0 ? 1 : waist)),
    ];
}
