namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>One sheet of a backdrop. Its art fills a tile that repeats, and is drawn the same in every run.</summary>
internal sealed class BackdropLayer
{
    /// <summary>The side of a tile, whose lower-left corner is the art's origin.</summary>
    public const float Tile = 300;

    /// <summary>How far art may reach beyond its tile.</summary>
    public const float Overhang = 70;

    private const float Feather = 0.25f;

    private readonly Lazy<Mesh> _mesh;

    private BackdropLayer(float slide, Action<MeshBuilder, RandomSource> draw)
    {
        Slide = slide;
        _mesh = new(() =>
        {
            var art = new MeshBuilder(Feather);
            draw(art, new RandomSource((int)(1000 * slide + Height)));
            return art.Build();
        });
    }

    /// <summary>How far it moves for each world unit that the camera does.</summary>
    public float Slide { get; }

    /// <summary>The colour below a skyline; none for other layers.</summary>
    public Color? Land { get; private init; }

    /// <summary>How far above the middle of the view a skyline stands when the camera is at the start.</summary>
    public float Height { get; private init; }

    public Mesh Mesh => _mesh.Value;

    /// <summary>Stays where it is drawn, around the middle of the view.</summary>
    public static BackdropLayer Still(Action<MeshBuilder, RandomSource> draw) => new(0, draw);

    /// <summary>Stands on land, and repeats sideways.</summary>
    public static BackdropLayer Standing(float slide, float height, uint color, Skyline draw) =>
        new(slide, (art, random) => draw(art, random, Color.Hex(color))) { Land = Color.Hex(color), Height = height };

    /// <summary>Floats, and repeats in all directions: a motif somewhere in each cell of a grid.</summary>
    public static BackdropLayer Field(float slide, int cells, Action<MeshBuilder, RandomSource, Vector2> motif) =>
        new(slide, (art, random) =>
        {
            for (int i = 0; i < cells * cells; i++)
            {
                var cell = new Vector2(i / cells + random.Range(0.15f, 0.85f), i % cells + random.Range(0.15f, 0.85f));
                motif(art, random, cell * Tile / cells);
            }
        });
}
