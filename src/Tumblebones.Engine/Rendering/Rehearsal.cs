namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Draws a sample of each kind of thing, unseen and one to a frame, while the game loads. The graphics driver compiles a
/// program for each kind when it first meets it, which takes several frames' time and would otherwise fall on the first crash.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly Color Faded = Color.White.WithAlpha(0.5f);

    /// <summary>Some drivers tell apart the sides that are a power of two.</summary>
    private static readonly Vector2[] SpriteSizes = [new(16, 16), new(16, 11), new(11, 16), new(11, 11)];

    /// <summary>A polygon with a dent, which is filled in another way than one without.</summary>
    private static readonly Shape Dented = Shape.Polygon(new(0, 0), new(20, 0), new(20, 20), new(10, 8), new(0, 20));

    private static readonly Shape Square = Shape.Polygon(new(0, 0), new(20, 0), new(20, 20), new(0, 20));

    /// <summary>
    /// Bends too thin for the edge's fade, which are filled as paths: the library fills a small path in one way and a large
    /// one in another, such as a thin curve of the editor's level when the view comes close.
    /// </summary>
    private static readonly Shape[] Thin = [.. ((float[])[40, 400]).Select(Bend)];

    private readonly Queue<Action<Painter>> _samples = new(Samples());

    /// <summary>False when all have been drawn.</summary>
    public bool DrawNext(Painter painter)
    {
        if (!_samples.TryDequeue(out Action<Painter>? draw))
            return false;
        painter.Matrix = Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(new(50));
        draw(painter);
        painter.End();
        return true;
    }

    private static IEnumerable<Action<Painter>> Samples()
    {
        foreach (Sprite sprite in SpriteSizes.Select(Blot))
        {
            foreach (Color tint in (Color[])[Color.White, Faded, Color.Black])
                yield return painter => painter.DrawSprite(sprite, sprite.Bounds, tint);
        }
        yield return painter => painter.DrawRestless(Blot(Vector2.One), Faded);
        yield return painter => painter.DrawLine(Vector2.Zero, new(20), Faded, width: 4);

        // The world is drawn in ways of its own: its small art many to a call, and its ground's coats in runs.
        Sprite speck = Blot(new(16));
        yield return painter => InWorld(painter).DrawSprite(speck, speck.Bounds, Faded);
        yield return painter => InWorld(painter).Fill(Square, Color.Black);
        yield return painter => InWorld(painter).Fill(Dented, Color.Black);
        foreach (Shape thin in Thin)
            yield return painter => InWorld(painter).Fill(thin, Color.Black);
    }

    /// <summary>Looks at the world a pixel to the unit, with the sample where the others are.</summary>
    private static Painter InWorld(Painter painter)
    {
        Matrix3x2 placing = painter.Matrix;
        painter.Look(new Rect(Vector2.Zero, painter.CanvasSize), isSteady: false);
        painter.Matrix = placing;
        return painter;
    }

    /// <summary>A bend a pixel thick and <paramref name="width"/> wide.</summary>
    private static Shape Bend(float width) =>
        Shape.Polygon(new(0, 0), new(width / 2, width / 2), new(width, 0), new(width, 1.5f), new(width / 2, width / 2 + 1.5f), new(0, 1.5f));

    private static Sprite Blot(Vector2 size) =>
        Sprite.Drawn(Rect.Around(Vector2.Zero, size), painter => painter.FillOval(painter.VisibleRect, Color.White));
}
