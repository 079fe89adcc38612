namespace Tumblebones.Engine.Rendering;

/// <summary>
/// A polygon with dents, cut into triangles between its corners, so that it can be filled as a polygon without dents is, and
/// not as a path, which costs the processor a good deal more for each frame in which it is seen at another size.
/// </summary>
/// <param name="Corners">Counter-clockwise, with y up.</param>
/// <param name="Triangles">Three indices into the corners for each triangle.</param>
/// <param name="Thickness">
/// How close a corner comes to an edge that faces it across the inside: how thin the polygon is at its thinnest.
/// </param>
internal sealed record ShapeFilling(Vector2[] Corners, int[] Triangles, float Thickness)
{
    /// <summary>None for an outline that crosses itself or has no area.</summary>
    public static ShapeFilling? Of(IReadOnlyList<Vector2> outline)
    {
        Vector2[] corners = [.. outline];
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        if (corners.Length < 3 || !(MathF.Abs(area) > 0))
            return null;
        if (area < 0)
            Array.Reverse(corners);
        return Cut(corners) is { } triangles ? new ShapeFilling(corners, triangles, Thinnest(corners)) : null;
    }

    /// <summary>
    /// Cuts off one ear after another: a corner that turns left, with no other corner inside the triangle that it makes with
    /// its neighbours. A corner on a straight line between its neighbours is dropped.
    /// </summary>
    private static int[]? Cut(Vector2[] corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = new(3 * (corners.Length - 2));
        while (left.Count > 3)
        {
            int ear = FindEar(corners, left, out bool isStraight);
            if (ear < 0)
                return null;
            int count = left.Count;
            if (!isStraight)
                triangles.AddRange(left[(ear + count - 1) % count], left[ear], left[(ear + 1) % count]);
            left.RemoveAt(ear);
        }
        if (Turn(corners[left[0]], corners[left[1]], corners[left[2]]) > 0)
            triangles.AddRange(left);
        return triangles.Count > 0 ? [.. triangles] : null;
    }

    /// <returns>Where the ear is among the corners left; less than zero when there is none.</returns>
    private static int FindEar(Vector2[] corners, List<int> left, out bool isStraight)
    {
        int count = left.Count;
        for (int i = 0; i < count; i++)
        {
            (Vector2 before, Vector2 corner, Vector2 after) =
                (corners[left[(i + count - 1) % count]], corners[left[i]], corners[left[(i + 1) % count]]);
            float turn = Turn(before, corner, after);
            isStraight = turn == 0;
            if (isStraight || (turn > 0 && !left.Exists(other => IsWithin(corners[other], before, corner, after))))
                return i;
        }
        isStraight = false;
        return -1;
    }

    private static float Turn(Vector2 before, Vector2 corner, Vector2 after) => Vector2.Cross(corner - before, after - corner);

    /// <summary>Whether a point that is none of a triangle's corners lies inside it or on its edges.</summary>
    private static bool IsWithin(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c
        && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;

    /// <summary>
    /// The least distance from a corner to an edge that it faces across the inside, and whose ends it lies between.
    /// </summary>
    private static float Thinnest(Vector2[] corners)
    {
        float thinnest = float.PositiveInfinity;
        for (int edge = 0; edge < corners.Length; edge++)
        {
            (Vector2 from, Vector2 to) = (corners[edge], corners[(edge + 1) % corners.Length]);
            Vector2 along = to - from;
            float length = along.Length();
            if (length == 0)
                continue;
            for (int i = 0; i < corners.Length; i++)
            {
                float share = Vector2.Dot(corners[i] - from, along) / (length * length);
                float inside = Vector2.Cross(along, corners[i] - from) / length;
                if (share > 0 && share < 1 && inside > 0)
                    thinnest = MathF.Min(thinnest, inside);
            }
        }
        return thinnest;
    }
}
