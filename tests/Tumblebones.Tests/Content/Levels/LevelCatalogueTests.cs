/*
 * Enters the catalogue's levels in a headless game and probes them with ray casts, overlap
 * queries, played-out rounds and captured pixels. Terrain is found on the Ground layer and hazards
 * as triggers on the Default layer, so both checks depend on what is put on those layers. Each
 * test builds what it needs and shares no state with the others.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Lab.Sweeps;

namespace Tumblebones.Tests.Content.Levels;

public sealed class LevelCatalogueTests
{
    /// <summary>
    /// One case for each index from 0 to Count - 1, so a level added to the catalogue is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, LevelCatalogue.Count)];

    [Theory, MemberData(nameof(Ids))]
    public void A_level_is_closed_and_has_a_flat_start_with_room_for_an_opponent(int id)
    {
        using var game = new HeadlessGame();
        Level level = game.EnterRound(id).CurrentLevel;
        Vector2 start = level.SpawnPoint(hasVehicle: true);
        // The margin of 0.1 keeps a hit that lies exactly on the edge from failing through
        // rounding.
        Rect bounds = LevelCatalogue.BoundsOf(id).Inflated(0.1f);

        // The level's own id and the id of the map entry at that index must both equal the index,
        // since callers use them interchangeably.
        Assert.Equal((id, id), (level.LevelId, MapConfig.Instance.Data[id].Id));
        for (int x = -45; x <= 45; x += 5)
            Assert.Equal(start.Y, GroundFrom(start + new Vector2(x, 30), -90).Y, tolerance: 0.01f);
        // Each eye is lifted by one unit so that its ray does not begin inside the ground. From
        // there 72 rays, one every 5 degrees, must all end within the bounds; a gap in the walls
        // lets one out.
        foreach (Vector2 eye in level.Placers.Select(slot => slot.OriginalPos).Append(start))
        {
            for (int heading = 0; heading < 360; heading += 5)
                Assert.True(bounds.Contains(GroundFrom(eye + Vector2.UnitY, heading)));
        }

        // Asserts that the ray hits something, so a hole fails here and not in the caller. The
        // heading is in degrees, with -90 pointing straight down, and the mask lets the ray pass
        // props and hazards on other layers.
        Vector2 GroundFrom(Vector2 eye, float heading)
        {
            Vector2 way = Plane2D.Direction(heading);
            Assert.True(game.App.Physics.Raycast(eye, way, 5000, out RayHit hit, LayerMask.Of(Layers.Ground)));
            return hit.Point;
        }
    }

    [Fact]
    public void Every_hazard_is_in_some_level_and_no_doll_starts_in_sight_of_one()
    {
        using var game = new HeadlessGame();
        HashSet<Type> found = [];
        List<Collider> near = [];
        for (int id = 0; id < LevelCatalogue.Count; id++)
        {
            Level level = game.EnterRound(id).CurrentLevel;
            found.UnionWith(level.GetAllInChildren<Component>().Select(component => component.GetType()));
            game.App.Physics.OverlapCircle(level.SpawnPoint(hasVehicle: false), 12, near, LayerMask.Of(Layers.Default));
            Assert.DoesNotContain(near, collider => collider.IsTrigger);
        }

        // Superset lets a level hold further component types and fails only if one of these is
        // missing. Types are collected with GetType, so a subclass would not count as its base.
        Assert.Superset(new HashSet<Type>
        {
            typeof(Saw), typeof(Piston), typeof(Steam), typeof(Boxing), typeof(BounceWhenHit), typeof(Bouncy), typeof(Explosive),
            typeof(MeteorShower), typeof(ArrowTurret), typeof(BladeTurret), typeof(ArrowShower),
        }, found);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void The_first_level_gives_a_doll_on_foot_a_fine_crash_at_any_power(float power)
    {
        RoundReport round = Sweep.Play(level: 0, Items.NoneId, power, seed: 1);

        Assert.Null(round.Fault);
        Assert.InRange(round.Seconds, 8, 30);
        Assert.True(round is { Score: >= 3000, Bones: > 0 }, round.ToJson());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void The_feeblest_vehicles_reach_the_brink_at_little_power(int vehicle) =>
        Assert.True(Sweep.Play(level: 1, vehicle, power: 0.05f, seed: 1).Bones > 0);

    [Fact]
    public void Every_prop_stands_square_on_a_slope_and_stays_there()
    {
        using var game = new HeadlessGame();
        PropPlacer slot = game.EnterRound(level: 1).CurrentLevel.Placers[0];
        Assert.True(game.App.Physics.Raycast(
            slot.OriginalPos + Vector2.UnitY, -Vector2.UnitY, 2, out RayHit slope, LayerMask.Of(Layers.Ground)));
        // Guards the test itself: on flat ground a prop would be square without being turned. A
        // unit normal with Y below 0.9 means a slope of more than about 26 degrees.
        Assert.True(slope.Normal.Y < 0.9f);

        for (int id = 0; id < PropCatalogue.Templates.Count; id++)
        {
            slot.PlaceProp(id);
            game.Run(1);

            Prop prop = Assert.IsType<Prop>(slot.CurrentProp);
            // The dot product of two unit directions is 1 only if they agree; the tolerance of
            // 0.001 allows a tilt of about 2.5 degrees.
            Assert.Equal(1, Vector2.Dot(prop.Transform.Up, slope.Normal), tolerance: 0.001f);
            Assert.All(prop.GetAllInChildren<Collider>(),
                piece => Assert.InRange(Vector2.Distance(piece.Transform.Position, slot.OriginalPos), 0, 13));
        }
    }

    /// <summary>
    /// LongRunning on the default scheduler asks for a thread of its own, and no game is created
    /// first. An exception in the painting faults the returned task, which fails the test.
    /// </summary>
    [Fact]
    public Task Icons_can_be_painted_on_a_thread_without_an_application() => Task.Factory.StartNew(
        LevelCatalogue.PaintAhead, TestContext.Current.CancellationToken, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [Theory]
    [InlineData(0, 0, 24, 90, 160)]
    [InlineData(-4000, 900, 75, 320, 90)]
    [InlineData(777, -2000, 400, 160, 90)]
    public void A_backdrop_fills_any_view(float x, float y, float size, int width, int height)
    {
        using var game = new HeadlessHost();
        game.Spawn(Backdrop.Daylight());
        Camera camera = game.Spawn(new Camera { Size = size, Background = Color.Clear }.At(x, y));

        Assert.All(camera.Capture(width, height).ToPixels().Chunk(4), pixel => Assert.Equal(255, pixel[3]));
    }

    [Fact]
    public void Ground_is_drawn_without_seams_exactly_where_it_is_solid()
    {
        const int Side = 150;
        using var game = new HeadlessGame();
        game.EnterRound(level: 1).CurrentLevel.GetAllInChildren<Backdrop>().ForEach(backdrop => backdrop.Hidden());
        Camera camera = game.Spawn(new Camera { Size = 50, Background = Color.Clear }.At(31.3f, -290));
        var view = Rect.Around(camera.Transform.Position, new(2 * camera.Size));
        game.App.Scenes.FindAll<RandomHexagon>().ForEach(glints => glints.Hidden());
        byte[] pixels = camera.Capture(Side, Side).ToPixels();

        List<Collider> hits = [];
        for (int i = 0; i < Side * Side; i++)
        {
            // Pixels run from the top row down while Y grows upwards, hence the flipped row. Pixel
            // 0 maps to (0.5, 149.5) / 150, the centre of the top left pixel.
            Vector2 point = view.PointAt(new Vector2(i % Side + 0.5f, Side - i / Side - 0.5f) / Side);
            // The answers differ only just outside the ground, within 1 unit of it, where an edge
            // may be partly covered; those pixels are skipped. When they agree, hits still holds
            // the second query's result, which the next line reads.
            if (IsSolid(point, margin: 0) == IsSolid(point, margin: 1))
                Assert.Equal(hits.Count > 0 ? 255 : 0, pixels[4 * i + 3]);
        }

        bool IsSolid(Vector2 point, float margin)
        {
            game.App.Physics.OverlapCircle(point, margin, hits, LayerMask.Of(Layers.Ground));
            return hits.Count > 0;
        }
    }
}
