using Mark = System.Action<Tumblebones.Engine.Rendering.Painter>;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The shapes that flags are made of, on a cloth of 90 by 60 with its origin at the lower left.</summary>
internal static class FlagMarks
{
    public static readonly Rect Cloth = Rect.FromCorner(0, 0, 90, 60);

    public static Mark All(params Mark[] marks) => painter =>
    {
        foreach (Mark mark in marks)
            mark(painter);
    };

    /// <summary>Stripes of equal height, from the top. Each runs on under the next, so that no seam shows.</summary>
    public static Mark Rows(params Color[] colors) =>
        All([.. colors.Select((color, index) => Patch(color, 0, 0, Cloth.Width, Cloth.Height * (1 - Share(index, colors))))]);

    /// <summary>Stripes of equal width, from the left.</summary>
    public static Mark Columns(params Color[] colors) =>
        All([.. colors.Select((color, index) => Patch(color, Cloth.Width * Share(index, colors), 0, Cloth.Width, Cloth.Height))]);

    /// <summary>So many rows in two colours by turns.</summary>
    public static Mark Stripes(int count, Color first, Color second) =>
        Rows([.. Enumerable.Range(0, count).Select(index => index % 2 == 0 ? first : second)]);

    public static Mark Patch(Color color, float x, float y, float width, float height) =>
        painter => painter.FillRect(Rect.FromCorner(x, y, width, height), color);

    /// <summary>A stripe across the cloth, around a height.</summary>
    public static Mark Band(Color color, float height, float y = 30) => Patch(color, 0, y - height / 2, Cloth.Width, height);

    /// <summary>A cross from edge to edge; by default with its upright towards the pole.</summary>
    public static Mark Cross(Color color, float width, float x = 32) =>
        All(Band(color, width), Patch(color, x - width / 2, 0, width, Cloth.Height));

    public static Mark Plus(Color color, float x, float y, float size, float width) =>
        All(Patch(color, x - size / 2, y - width / 2, size, width), Patch(color, x - width / 2, y - size / 2, width, size));

    public static Mark Saltire(Color color, float width) => painter =>
    {
        painter.DrawLine(Cloth.Min, Cloth.Max, color, width);
        painter.DrawLine(new(0, Cloth.Height), new(Cloth.Width, 0), color, width);
    };

    public static Mark Disc(Color color, float radius, float x = 45, float y = 30) =>
        painter => painter.FillCircle(new(x, y), radius, color);

    /// <summary>Open to the right, where it is cut out in the colour of the ground.</summary>
    public static Mark Crescent(Color color, Color ground, float radius, float x, float y = 30) =>
        All(Disc(color, radius, x, y), Disc(ground, radius * 0.8f, x + radius * 0.3f, y));

    public static Mark Star(Color color, float radius, float x = 45, float y = 30, int points = 5) =>
        Figure(color, Enumerable.Range(0, 2 * points).Select(corner =>
            new Vector2(x, y) + Plane2D.Direction(90 + 180f * corner / points) * radius * (corner % 2 == 0 ? 1 : 0.42f)));

    public static Mark Stars(Color color, float radius, params (float X, float Y)[] places) =>
        All([.. places.Select(place => Star(color, radius, place.X, place.Y))]);

    /// <summary>A triangle on the pole's edge.</summary>
    public static Mark Wedge(Color color, float tip) => Polygon(color, (0, 0), (tip, Cloth.Center.Y), (0, Cloth.Height));

    public static Mark Polygon(Color color, params (float X, float Y)[] corners) =>
        Figure(color, corners.Select(corner => new Vector2(corner.X, corner.Y)));

    /// <summary>A figure in the middle of the cloth, from the corners of its right half, measured from its axis.</summary>
    public static Mark Mirrored(Color color, params (float X, float Y)[] half) =>
        Figure(color, half.Concat(half.Reverse().Select(corner => corner with { X = -corner.X }))
            .Select(corner => new Vector2(Cloth.Center.X + corner.X, corner.Y)));

    /// <summary>A whole flag at half size, in the upper corner by the pole.</summary>
    public static Mark Canton(Mark flag) => painter =>
    {
        Matrix3x2 whole = painter.Matrix;
        painter.Matrix = Matrix3x2.CreateScale(0.5f, new Vector2(0, Cloth.Height)) * whole;
        painter.Clip(Cloth);
        flag(painter);
        painter.Unclip();
        painter.Matrix = whole;
    };

    private static Mark Figure(Color color, IEnumerable<Vector2> corners) =>
        painter => painter.Fill(Shape.Polygon(corners), color);

    private static float Share(int index, Color[] colors) => (float)index / colors.Length;
}
