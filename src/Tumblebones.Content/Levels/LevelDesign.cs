using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>
/// All that sets one level apart. Every level starts on a flat top that ends at the origin. A doll alone stands on that brink,
/// so that the gentlest push will do, and from there on it is downhill; vehicles start further back, for a run-up.
/// </summary>
internal abstract class LevelDesign(string name, int price)
{
    /// <summary>The x of the wall behind the start.</summary>
    protected const float Back = -135;

    /// <summary>The height of the lid on an open level, far above the highest flight without a kit.</summary>
    protected const float Sky = 520;

    private const float DollStart = -0.5f;
    private const float VehicleStart = -50;

    /// <summary>Glints hang no higher than this above the start.</summary>
    private const float HighestGlint = 60;

    public string Name => name;
    public int Price => price;

    public abstract Vista Vista { get; }

    /// <summary>The hollow that the level lies in.</summary>
    public abstract Terrain Land { get; }

    public virtual IReadOnlyList<Terrain> Islands => [];

    public abstract LevelIcon Icon { get; }

    /// <summary>Whether the round's scatter groups hang their glints in its air.</summary>
    protected virtual bool HasGlints => false;

    public Level Build(int id)
    {
        SceneObject alone = new SceneObject("NoVehicleSpawn").At(DollStart, 0);
        SceneObject riding = new SceneObject("VehicleSpawn").At(VehicleStart, 0);
        return new Level
        {
            LevelId = id,
            SpecialUnlock = Challenges.Of(id),
            NoVehicleSpawn = alone.Transform,
            VehicleSpawn = riding.Transform,
            XBound = HasGlints ? new(0, Land.Bounds.Max.X) : default,
            YBound = HasGlints ? new(Land.Bounds.Min.Y, HighestGlint) : default,
        }
            .Named(name)
            .Containing(alone, riding, new Backdrop(Vista), Land.Build(), Decor("sign_warning", -9), Decor("sign_arrow", -32))
            .Containing(Islands.Select(island => island.Build()))
            .Containing(Furnish());
    }

    /// <summary>The flat top, to be walked on from its brink.</summary>
    protected static Trace Start() => new Trace(Back, 0).To((0, 0));

    /// <summary>Hazards, prop slots and scenery. Keep the slots within some 110 units: prop mode frames them all.</summary>
    protected abstract IEnumerable<SceneElement> Furnish();

    /// <summary>Stands something on the highest floor at <paramref name="x"/>, tilted with its slope.</summary>
    /// <param name="under">Floors above this height are passed over.</param>
    /// <param name="sunk">How far its origin lies under the surface.</param>
    protected SceneElement OnFloor(SceneElement element, float x, float under = Sky, float sunk = 0)
    {
        Face floor = FloorAt(x, under);
        return element.At(floor.At(x) - floor.Normal * sunk).Rotated(floor.Along.Angle());
    }

    /// <summary>Hangs something from the lowest ceiling at <paramref name="x"/>, with its top towards the ceiling.</summary>
    /// <param name="over">Ceilings below this height are passed over.</param>
    /// <param name="drop">How far its origin lies from the ceiling.</param>
    protected SceneElement OnCeiling(SceneElement element, float x, float over, float drop)
    {
        Face ceiling = FacesAt(x).Where(face => face.Normal.Y < 0 && face.At(x).Y >= over).MinBy(face => face.At(x).Y);
        return element.At(ceiling.At(x) + ceiling.Normal * drop).Rotated((-ceiling.Along).Angle());
    }

    /// <summary>A cable from the sky down to a point. It is only drawn.</summary>
    protected static SceneElement Cable(float x, float y) => new ShapeRenderer
    {
        Shape = Shape.Polygon(new(-0.3f, y), new(0.3f, y), new(0.3f, Sky), new(-0.3f, Sky)),
        Color = Theme.SoftInk,
        Order = WorldOrder.Scenery,
    }.At(x, 0);

    /// <summary>What holds an island up, further back than anything can reach. It is only drawn.</summary>
    protected static SceneElement Support(uint color, Trace outline) => new ShapeRenderer
    {
        Shape = Shape.Polygon([.. outline.Points]),
        Color = Color.Hex(color),
        Order = WorldOrder.Scenery - 1,
    };

    /// <summary>A picture from Art/Scenery that stands upright on a floor, behind everything that moves.</summary>
    protected SceneElement Decor(string art, float x, float under = Sky)
    {
        // Rooted a little, so that no gap shows under it on a slope.
        Face floor = FloorAt(x, under);
        Sprite sprite = Art.World($"Scenery/{art}").WithPivot(new(0.5f, 0));
        return new SpriteRenderer { Sprite = sprite, Order = WorldOrder.Scenery }
            .At(floor.At(x) - Vector2.UnitY * (0.3f + 2 * MathF.Abs(floor.Normal.X)));
    }

    protected IEnumerable<SceneElement> Decor(string art, float[] xs, float under = Sky) => xs.Select(x => Decor(art, x, under));

    /// <summary>Prop slots. They belong where every ride passes at speed; a solid prop can stop a slow doll for good.</summary>
    protected IEnumerable<SceneElement> Slots(float[] xs, float under = Sky) =>
        xs.Select(x => OnFloor(PropSlot.At(x, 0), x, under));

    /// <summary>A pyramid of loose things on a flat floor, with so many in its lowest row.</summary>
    protected IEnumerable<SceneElement> Stack(Func<SceneElement> make, Vector2 size, int rows, float x, float under = Sky) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, rows - row)
        select make().At(FloorAt(x, under).At(x) + new Vector2(1.08f * (column - (rows - row - 1) / 2f), row) * size);

    private Face FloorAt(float x, float under) =>
        FacesAt(x).Where(face => face.Normal.Y > 0 && face.At(x).Y <= under).MaxBy(face => face.At(x).Y);

    private IEnumerable<Face> FacesAt(float x) =>
        Islands.Append(Land).SelectMany(terrain => terrain.Faces).Where(face => face.Spans(x));
}
