using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels.Terrains;

/// <summary>One piece of solid ground. Keep it and build from it again: its art is made once, when it is first seen.</summary>
public sealed class Terrain
{
    /// <summary>Of the rock around a hollow: more than any view shows.</summary>
    private const float Thickness = 700;

    /// <summary>Twice the usual: on these slick slopes a sliding doll would be lost in its own dust.</summary>
    private const float DustForce = 130;

    private readonly Vector2[] _outline;
    private readonly GroundStyle _style;
    private readonly Lazy<Mesh> _rock;
    private readonly Lazy<Mesh> _coats;

    private Terrain(IReadOnlyList<Vector2> surface, Vector2[] outline, GroundStyle style)
    {
        (_outline, _style) = (outline, style);
        Faces = [.. surface.Select((point, i) => new Face(point, surface[(i + 1) % surface.Count]))];
        Bounds = Rect.Enclosing([.. surface]);
        var art = new TerrainArt(this, outline, style);
        (_rock, _coats) = (new(art.Rock), new(art.Coats));
    }

    /// <summary>The bounds of its surface: of an island, or of the space in a hollow.</summary>
    public Rect Bounds { get; }

    internal IReadOnlyList<Face> Faces { get; }

    /// <summary>A rock by itself. It should be at least 4 units thick.</summary>
    public static Terrain Island(GroundStyle style, Trace surface) => new(surface.Points, [.. surface.Points], style);

    /// <summary>Rock all around a space, which nothing can leave.</summary>
    /// <param name="surface">It has to end at its highest point, on the far left.</param>
    public static Terrain Hollow(GroundStyle style, Trace surface)
    {
        // One outline serves for both the inside and the outside, joined by a slit of no width.
        Rect outside = Rect.Enclosing([.. surface.Points]).Inflated(Thickness);
        Vector2 slit = surface.End with { Y = outside.Max.Y };
        Vector2[] frame = [outside.Max, new(outside.Max.X, outside.Min.Y), outside.Min, new(outside.Min.X, outside.Max.Y)];
        return new(surface.Points, [surface.End, .. surface.Points, slit, .. frame, slit], style);
    }

    public Ground Build() =>
        new Ground { MinForceToParticle = DustForce }.Named("Terrain")
            .With(new PolygonCollider { Points = _outline, Friction = _style.Friction })
            .With(new MeshRenderer { Mesh = _rock, Color = Level.GroundColor, Order = WorldOrder.Ground })
            .Containing(new MeshRenderer { Mesh = _coats, Order = WorldOrder.Ground + 1 })
            .OnLayer(Layers.Ground);
}
