using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Paints a terrain: the plain rock, and over it soil, grain, a lit edge and an outline.</summary>
internal sealed class TerrainArt(Terrain terrain, Vector2[] outline, GroundStyle style)
{
    public const float EdgeDepth = 1.5f;

    private const float Feather = 0.09f;
    private const float OutlineWidth = 0.4f;

    /// <summary>A face is lit when its normal points at least this much upwards.</summary>
    private const float LeastLit = 0.4f;

    /// <summary>How deep into the rock the grain goes: as far as a wide window sees.</summary>
    private const float GrainDepth = 140;

    /// <summary>How far down each band of soil ends, and how much of the rock's colour it has.</summary>
    private static readonly (float Depth, float Fade)[] Bands = [(9, 0), (18, 0.3f), (30, 0.6f), (44, 0.82f)];

    private IReadOnlyList<Face> Faces => terrain.Faces;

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

    private void PaintSoil(MeshBuilder art)
    {
        foreach (Vector2[] slice in Silhouette.Slice(outline).OrderBy(slice => slice[0].X))
        {
            (Vector2 left, Vector2 way, float above) = (slice[3], slice[2] - slice[3], 0);
            foreach ((float depth, float fade) in Bands)
            {
                Vector2[] band = LeftOf(LeftOf(slice, left - Vector2.UnitY * depth, way), left - Vector2.UnitY * above, -way);
                if (band.Length >= 3)
                    art.Polygon(Color.Lerp(style.Soil, Level.GroundColor, fade), band);
                above = depth;
            }
        }
    }

    private void PaintGrain(MeshBuilder art, RandomSource random)
    {
        Rect area = terrain.Bounds.Inflated(GrainDepth);
        var rock = outline.Select((point, i) => new Face(point, outline[(i + 1) % outline.Length])).ToList();
        for (float x = area.Min.X; x < area.Max.X; x += Grains.Cell)
        {
            float[] crossings = [.. rock.Where(face => face.Spans(x)).Select(face => face.At(x).Y)];
            for (var at = new Vector2(x, area.Min.Y); at.Y < area.Max.Y; at.Y += Grains.Cell)
            {
                bool isInRock = crossings.Count(y => y > at.Y) % 2 == 1;
                if (isInRock && Faces.Min(face => face.DistanceTo(at)) is > Grains.Reach + EdgeDepth and < GrainDepth)
                    style.Grain(art, random, at, style.Soil);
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
