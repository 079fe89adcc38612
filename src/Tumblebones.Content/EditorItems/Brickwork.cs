namespace Tumblebones.Content.EditorItems;

/// <summary>
/// The scattered bricks in a custom level's ground, which let the eye follow a wall that rushes by. They are laid on a grid of
/// the world, so they keep their size however a piece is stretched, and run on from one piece into the next.
/// </summary>
internal static class Brickwork
{
    /// <summary>One place in this many holds a brick.</summary>
    private const uint Rarity = 2;

    /// <summary>
    /// A view that is higher than this, in world units, would show them only as noise, so a farther one lays them twice as
    /// large for each time that it is twice as high. The wall then reads as the same rock however far out it is seen.
    /// </summary>
    private const float DensestView = 260;

    private static readonly Vector2 Cell = new(5.4f, 2.8f);
    private static readonly Vector2 Brick = new(4.6f, 2);
    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];
    private static readonly Color[] Tones = [Color.Hex(0x646874), Color.Hex(0x3E3F44), Color.Hex(0x585B63)];

    /// <param name="face">The outline that they keep within, in the axes that are drawn in.</param>
    public static void Draw(Painter painter, Shape face)
    {
        Matrix3x2 toWorld = painter.Matrix;
        painter.Matrix = Matrix3x2.Identity;
        Rect view = painter.VisibleRect;
        float spread = view.Height <= DensestView ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(view.Height / DensestView)));
        if (float.IsFinite(spread) && Matrix3x2.Invert(toWorld, out Matrix3x2 toFace))
            Lay(painter, view, face.Bounds.Transformed(toWorld), face, toFace, spread);
        painter.Matrix = toWorld;
    }

    private static void Lay(Painter painter, Rect view, Rect bounds, Shape face, in Matrix3x2 toFace, float spread)
    {
        (Vector2 cell, Vector2 brick) = (Cell * spread, Brick * spread);
        Vector2 first = Vector2.Max(view.Min, bounds.Min) / cell - Vector2.One;
        Vector2 last = Vector2.Min(view.Max, bounds.Max) / cell + Vector2.One;
        for (int row = (int)first.Y; row <= last.Y; row++)
        {
            for (int column = (int)first.X; column <= last.X; column++)
            {
                uint chance = Scramble(column, row);
                Vector2 center = new Vector2(column + (row & 1) / 2f, row) * cell;
                if (chance % Rarity == 0 && Fits(Rect.Around(center, cell), face, toFace))
                    painter.FillRect(Rect.Around(center, brick), Tones[chance / Rarity % Tones.Length]);
            }
        }
    }

    private static bool Fits(Rect rect, Shape face, in Matrix3x2 toFace)
    {
        foreach (Vector2 corner in Corners)
        {
            if (!face.Contains(Vector2.Transform(rect.PointAt(corner), toFace)))
                return false;
        }
        return true;
    }

    private static uint Scramble(int column, int row)
    {
        uint bits = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        return (bits ^ bits >> 15) * 0xC2B2AE3D >> 16;
    }
}
