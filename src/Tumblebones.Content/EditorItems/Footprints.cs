namespace Tumblebones.Content.EditorItems;

/// <summary>The outlines of items, each filling a square of one unit around the origin and wound counter-clockwise.</summary>
internal static class Footprints
{
    /// <summary>The thickness of a loop's track, as a share of its radius.</summary>
    public const float LoopTrack = 0.1f;

    /// <summary>A curve ends in a lip this thick, since a knife's edge would leave no room for its lit surface.</summary>
    public const float CurveLip = 0.05f;

    private const float DegreesPerSide = 5;
    private const int StairSteps = 6;
    private const int HillSides = 24;

    private static readonly Vector2 LowerLeft = new(-0.5f, -0.5f);
    private static readonly Vector2 LowerRight = new(0.5f, -0.5f);
    private static readonly Vector2 UpperLeft = new(-0.5f, 0.5f);
    private static readonly Vector2 UpperRight = new(0.5f, 0.5f);

    public static Shape Square { get; } = Shape.Polygon(LowerLeft, LowerRight, UpperRight, UpperLeft);

    public static Shape RampUp { get; } = Shape.Polygon(LowerLeft, LowerRight, UpperRight);

    public static Shape RampDown { get; } = Shape.Polygon(LowerLeft, LowerRight, UpperLeft);

    public static Shape Disc { get; } = Shape.Polygon(Arc(Vector2.Zero, 0.5f, 0, 360).SkipLast(1));

    /// <summary>A quarter pipe that rises to the right.</summary>
    public static Shape Curve { get; } =
        Shape.Polygon([LowerLeft, LowerRight, UpperRight, .. Arc(UpperLeft, 1 - CurveLip, 0, -90)]);

    /// <summary>The lower right quarter of a ring.</summary>
    public static Shape Loop { get; } = Shape.Polygon([.. Arc(UpperLeft, 1, -90, 0), .. Arc(UpperLeft, 1 - LoopTrack, 0, -90)]);

    public static Shape Hill { get; } = Shape.Polygon(
    [
        LowerLeft,
        LowerRight,
        .. Enumerable.Range(0, HillSides + 1).Select(i => (float)i / HillSides)
            .Select(way => LowerRight + new Vector2(-way, float.Lerp(CurveLip, 1, (1 - float.CosPi(2 * way)) / 2))),
    ]);

    /// <summary>Steps that lead down to the right.</summary>
    public static Shape Stairs { get; } = Shape.Polygon(
    [
        LowerLeft,
        .. Enumerable.Range(0, StairSteps)
            .SelectMany(step => new Vector2[] { new(-step, step), new(-step, step + 1) })
            .Select(corner => LowerRight + corner / StairSteps),
        UpperLeft,
    ]);

    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to)
    {
        int sides = (int)(MathF.Abs(to - from) / DegreesPerSide);
        return Enumerable.Range(0, sides + 1)
            .Select(i => centre + Plane2D.Direction(float.Lerp(from, to, (float)i / sides)) * radius);
    }
}
