using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Paints a terrain: the plain rock, and over it soil, grain, large stones or blocks, a lit edge and a line.</summary>
internal sealed class TerrainArt(Terrain terrain, Vector2[] outline, GroundStyle style)
{
    public const float EdgeDepth = 1.5f;

    private const float Feather = 0.09f;
    private const float OutlineWidth = 0.4f;

    /// <summary>A face is lit when its normal points at least this much upwards.</summary>
    private const float LeastLit = 0.4f;

    /// <summary>How deep into the rock the grain goes: as far as a wide window sees.</summary>
    private const float GrainDepth = 140;

    /// <summary>How deep into the rock the large stones or blocks go: past the edge of the widest window.</summary>
    private const float BedrockDepth = 420;

    /// <summary>Where they begin, clear of the soil.</summary>
    private const float BedrockFrom = 64;

    /// <summary>The widest angle of one piece of a fan round a corner, in degrees: its chord still looks round.</summary>
    private const float FanStep = 6;

    /// <summary>How far down each band of soil ends, and how much of the rock's colour it has.</summary>
    private static readonly (float Depth, float Fade)[] Bands = [(9, 0), (18, 0.3f), (30, 0.6f), (44, 0.82f)];

    private IReadOnlyList<Face> Faces => terrain.Faces;

    /// <summary>Every edge of the rock: its surface, and for a hollow the frame around it too.</summary>
    private IEnumerable<Face> Sides => outline.Select((point, i) => new Face(point, outline[(i + 1) % outline.Length]));

    /// <summary>In white, to be tinted. The outline hides its edges, so they are hard and nothing has to be blended.</summary>
    public Mesh Rock()
    {
        var art = new MeshBuilder(feather: 0);
        foreach (Vector2[] slice in Silhouette.Slice(outline))
            art.Polygon(Color.White, [.. slice.Distinct()]);
        return art.Build();
    }

    public Mesh Coats()
    {
        (MeshBuilder art, RandomSource random) = (new(Feather), new(Faces.Count));
        PaintSoil(art);
        PaintGrain(art, random);
        PaintBedrock(art, random);
        PaintEdges(art, isLit: false, Color.Lerp(style.Soil, Level.GroundColor, 0.15f).Lighter(0.12f));
        PaintEdges(art, isLit: true, style.Top);
        PaintTrim(art, random);
        foreach (Face face in Faces)
        {
            art.Line(Theme.Ink, face.From, face.To, OutlineWidth);
            art.Disc(Theme.Ink, face.To, OutlineWidth / 2);
        }
        return art.Build();
    }

    private static bool IsLit(Face face) => face.Normal.Y >= LeastLit;

    /// <summary>The part of a convex outline on the left of a line.</summary>
    private static Vector2[] LeftOf(Vector2[] convex, Vector2 point, Vector2 direction)
    {
        List<Vector2> kept = [];
        foreach ((Vector2 from, Vector2 to) in convex.Zip([.. convex.Skip(1), .. convex.Take(1)]))
        {
            (float first, float second) = (Vector2.Cross(direction, from - point), Vector2.Cross(direction, to - point));
            if (first >= 0)
                kept.Add(from);
            if (first * second < 0)
                kept.Add(Vector2.Lerp(from, to, first / (first - second)));
        }
        return [.. kept.Distinct()];
    }

    /// <summary>
    /// Each band in turn, from the deepest: the rock that lies within its depth of the surface, measured square to it. Where
    /// the bands of two faces overlap, the shallower one is painted last, so the coat turns every corner at an even depth.
    /// </summary>
    private void PaintSoil(MeshBuilder art)
    {
        var rock = Silhouette.Slice(outline).Select(slice => (Slice: slice, Bounds: Rect.Enclosing(slice))).ToList();
        for (int band = Bands.Length - 1; band >= 0; band--)
        {
            ((float depth, float fade), float above) = (Bands[band], band > 0 ? Bands[band - 1].Depth : 0);
            Color color = Color.Lerp(style.Soil, Level.GroundColor, fade);
            foreach ((Vector2[] reach, Face source) in Reaches(above, depth))
            {
                // Most pieces lie wholly in the rock and go on whole; the others are cut to it.
                Rect bounds = Rect.Enclosing(reach);
                var slices = rock.Where(entry => entry.Bounds.Overlaps(bounds)).Select(entry => entry.Slice).ToList();
                IEnumerable<Vector2[]> pieces = IsInRock(reach, slices)
                    ? [reach]
                    : slices.Select(slice => slice.Zip([.. slice.Skip(1), slice[0]])
                        .Aggregate(reach, (kept, side) => LeftOf(kept, side.First, side.Second - side.First)));
                foreach (Vector2[] piece in pieces.Where(piece => piece.Length >= 3 && !IsBehindAGap(piece, source)))
                    art.Polygon(color, piece);
            }
        }
    }

    /// <summary>
    /// Convex pieces that together cover all that lies between two depths under the surface: a strip along each face, and
    /// a fan around each corner that the rock wraps round, where the strips of its two faces part.
    /// </summary>
    /// <returns>Each piece with the part of the surface that it is measured from: a face, or a corner.</returns>
    private IEnumerable<(Vector2[] Piece, Face Source)> Reaches(float above, float depth)
    {
        foreach ((int i, Face face) in Faces.Index())
        {
            Vector2 inwards = -face.Normal;
            yield return ([face.From + inwards * above, face.To + inwards * above, face.To + inwards * depth,
                face.From + inwards * depth], face);

            Face next = Faces[(i + 1) % Faces.Count];
            (float sine, float cosine) = (Vector2.Cross(face.Along, next.Along), Vector2.Dot(face.Along, next.Along));
            float turn = float.RadiansToDegrees(MathF.Atan2(sine, cosine));
            (int steps, Vector2 corner) = ((int)MathF.Ceiling(turn / FanStep), face.To);
            for (int step = 0; step < steps; step++)
            {
                Vector2 first = inwards.Rotated(turn * step / steps);
                Vector2 second = inwards.Rotated(turn * (step + 1) / steps);
                yield return (above > 0
                    ? [corner + first * above, corner + first * depth, corner + second * depth, corner + second * above]
                    : [corner, corner + first * depth, corner + second * depth], new(corner, corner));
            }
        }
    }

    /// <summary>Whether a convex piece lies in the rock: no side of the rock passes through it, and its middle is in a slice.</summary>
    private bool IsInRock(Vector2[] piece, List<Vector2[]> slices)
    {
        Vector2 middle = piece.Aggregate(Vector2.Zero, (sum, point) => sum + point) / piece.Length;
        Vector2[] inset = [.. piece.Select(point => Vector2.Lerp(point, middle, 0.001f))];
        return !Sides.Any(PassesThrough) && slices.Any(slice => Contains(slice, middle));

        bool PassesThrough(Face side) => Contains(inset, side.From) || Contains(inset, side.To)
            || inset.Zip([.. inset.Skip(1), inset[0]]).Any(edge => Crosses(side.From, side.To, new(edge.First, edge.Second)));
    }

    private static bool Contains(Vector2[] convex, Vector2 point)
    {
        float[] turns = [.. convex.Zip([.. convex.Skip(1), convex[0]])
            .Select(edge => Vector2.Cross(edge.Second - edge.First, point - edge.First))];
        return turns.All(turn => turn >= 0) || turns.All(turn => turn <= 0);
    }

    /// <summary>Whether sky lies between a piece and the surface that it was measured from, as under a thin ledge.</summary>
    private bool IsBehindAGap(Vector2[] piece, Face source)
    {
        Vector2 middle = piece.Aggregate(Vector2.Zero, (sum, point) => sum + point) / piece.Length;
        return Sides.Any(side => Crosses(middle, source.Nearest(middle), side));
    }

    /// <summary>Whether a line crosses a side, not counting where either ends.</summary>
    private static bool Crosses(Vector2 from, Vector2 to, Face side)
    {
        (Vector2 way, Vector2 along) = (to - from, side.To - side.From);
        float across = Vector2.Cross(way, along);
        if (MathF.Abs(across) < 1e-6f)
            return false;
        (float t, float u) = (Vector2.Cross(side.From - from, along) / across, Vector2.Cross(side.From - from, way) / across);
        return t is > 0.001f and < 0.999f && u is > 0.001f and < 0.999f;
    }


    private void PaintGrain(MeshBuilder art, RandomSource random)
    {
        foreach ((Vector2 at, float depth) in InRock(Grains.Cell, GrainDepth))
        {
            if (depth > Grains.Reach + EdgeDepth)
                style.Grain(art, random, at, style.Soil);
        }
    }

    /// <summary>
    /// Large stones or blocks in the rock's own greys beyond the soil, so that a wall in a wide window reads as a face of rock
    /// and not as an empty fill.
    /// </summary>
    private void PaintBedrock(MeshBuilder art, RandomSource random)
    {
        foreach ((Vector2 at, float depth) in InRock(Grains.StoneCell, BedrockDepth))
        {
            if (depth > BedrockFrom)
                style.Bedrock(art, random, at, (depth - BedrockFrom) / (BedrockDepth - BedrockFrom), style.Soil);
        }
    }

    /// <summary>The middles of the cells of a grid that lie in the rock, each with its depth under the nearest face.</summary>
    private IEnumerable<(Vector2 At, float Depth)> InRock(float cell, float reach)
    {
        Rect area = terrain.Bounds.Inflated(reach);
        for (float x = area.Min.X; x < area.Max.X; x += cell)
        {
            float[] crossings = [.. Sides.Where(face => face.Spans(x)).Select(face => face.At(x).Y)];
            for (var at = new Vector2(x, area.Min.Y); at.Y < area.Max.Y; at.Y += cell)
            {
                if (crossings.Count(y => y > at.Y) % 2 == 0)
                    continue;
                float depth = Faces.Min(face => face.DistanceTo(at));
                if (depth < reach)
                    yield return (at, depth);
            }
        }
    }

    private void PaintEdges(MeshBuilder art, bool isLit, Color color)
    {
        foreach ((int i, Face face) in Faces.Index().Where(entry => IsLit(entry.Item) == isLit))
        {
            (Face before, Face after) = (Faces[(i + Faces.Count - 1) % Faces.Count], Faces[(i + 1) % Faces.Count]);
            art.Polygon(color, face.From, face.To, Inset(face, after), Inset(before, face));
        }

        static Vector2 Inset(Face before, Face after) =>
            before.To + EdgeDepth * MeshBuilder.Mitre(before.From, before.To, after.To);
    }

    private void PaintTrim(MeshBuilder art, RandomSource random)
    {
        foreach ((int index, Face face) in Faces.Index().Where(entry => IsLit(entry.Item)))
        {
            // It keeps clear of a drop, where it would stick out of the rock.
            Vector2 from = face.From + face.Along * (IsLit(Faces[(index + Faces.Count - 1) % Faces.Count]) ? 0 : EdgeDepth);
            Vector2 to = face.To - face.Along * (IsLit(Faces[(index + 1) % Faces.Count]) ? 0 : EdgeDepth);
            int repeats = (Vector2.Dot(to - from, face.Along) / Trims.Pitch).RoundToInt();
            for (float i = 0; i < repeats; i++)
            {
                var repeat = new Face(Vector2.Lerp(from, to, i / repeats), Vector2.Lerp(from, to, (i + 1) / repeats));
                style.Trim(art, random, repeat, style.Top);
            }
        }
    }
}
