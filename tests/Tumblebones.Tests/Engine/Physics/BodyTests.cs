/*
 * Checks how bodies move, collide, sleep and carry each other, in small scenes that run without a
 * window. Each test makes its own `PhysicsHost`, spawns colliders and bodies, lets time pass with
 * `Run`, and compares positions and velocities with values worked out by hand. The host takes 60
 * steps a second unless told otherwise, and its floor has its top at y = 0, so a unit crate rests
 * on it at y = 0.5.
 */
namespace Tumblebones.Tests.Engine.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// The wall is 0.5 thick, and at 240 units a second a link covers 4 units in a step, eight
    /// times that, so checking only where steps end would miss it. The lower bound of -200 catches
    /// a chain that is flung away by its joints.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(240)]
    public void A_fast_jointed_body_stays_in_front_of_a_thin_wall(float speed)
    {
        using var host = new PhysicsHost();
        host.Floor();
        host.Spawn(new BoxCollider { Size = new(0.5f, 400) }.At(30, 0));
        List<Body> chain = host.Chain(new(0, 10));
        chain.ForEach(link => link.Velocity = new(speed, 3));

        host.Run(3);

        Assert.All(chain, link => Assert.InRange(link.Transform.Position.X, -200, 30));
    }

    /// <summary>
    /// Positions are compared exactly, without a tolerance. The kicks are drawn from the host's own
    /// random source, link by link, so the order of the links is part of the result; the second
    /// assertion shows that the seed matters at all.
    /// </summary>
    [Fact]
    public void One_seed_gives_one_result()
    {
        Assert.Equal(Tumble(seed: 7), Tumble(seed: 7));
        Assert.NotEqual(Tumble(seed: 7), Tumble(seed: 8));

        static List<Vector2> Tumble(int seed)
        {
            using var host = new PhysicsHost(seed: seed);
            host.Floor();
            List<Body> links = [.. host.Chain(new(0, 5)), .. host.Chain(new(3, 9))];
            links.ForEach(link => link.Kick(new(host.App.Random.Range(-90f, 90), host.App.Random.Range(-90f, 90))));
            host.Run(3);
            return links.ConvertAll(link => link.Transform.Position);
        }
    }

    /// <summary>
    /// The mass must stay 4 although a 3 by 7 shape is added later and the body starts out
    /// kinematic. The kick gives 40 / 4 = 10 units a second upwards. The push points down in the
    /// body's own axes, which are turned by 90 degrees, so it acts along world +X, and lasting one
    /// step it adds 240 / 4 / 60 = 1.
    /// </summary>
    [Fact]
    public void Forces_and_impulses_are_in_world_units_whatever_happened_to_the_shape()
    {
        using var host = new PhysicsHost();
        Body body = host.Spawn(new Body { Mass = 4, UsesGravity = false, IsKinematic = true }.Rotated(90));
        body.With(new BoxCollider { Size = new(3, 7) }).IsKinematic = false;

        body.Kick(new(0, 40));
        body.PushLocal(new(0, -240));
        host.Run(1);

        Assert.Equal(1, body.Velocity.X, 0.001f);
        Assert.Equal(10, body.Transform.Position.Y, 0.01f);
    }

    /// <summary>
    /// The road is 299 separate edges of one unit, ending in a wall at x = 299. In three seconds at
    /// 90 the slider goes from about 2 to 272, still short of the wall, with its speed kept. One
    /// more second would take it past, so it must stop half its width before the wall, at 298.5.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_trips_over_the_seams_of_a_long_concave_outline(bool isRound)
    {
        using var host = new PhysicsHost();
        IEnumerable<Vector2> roadway = Enumerable.Range(0, 300).Select(i => new Vector2(i, 0));
        host.Spawn(new PolygonCollider { Points = [.. roadway, new(299, 50), new(310, 50), new(310, -9), new(0, -9)] });
        Collider shape = isRound ? new CircleCollider { Friction = 0 } : new BoxCollider { Friction = 0 };
        Body slider = host.Spawn(new Body().With(shape).At(2, 0.6f));
        host.Run(0.3f);

        slider.Velocity = new(90, 0);
        host.Run(3);
        Assert.Equal(90, slider.Velocity.X, 0.5f);
        Assert.Equal(0.55f, slider.Transform.Position.Y, 0.1f);

        host.Run(1);
        Assert.Equal(298.5f, slider.Transform.Position.X, 0.2f);
    }

    /// <summary>
    /// The first run gives the crate time to land and fall asleep. Lowering the floor by 5 puts its
    /// top at -5 and the crate at -4.5. The four events are the landing, the floor's departure, the
    /// second landing and the floor being switched off.
    /// </summary>
    [Fact]
    public void A_sleeping_body_falls_when_its_support_is_moved_or_switched_off()
    {
        using var host = new PhysicsHost();
        BoxCollider floor = host.Floor();
        Body crate = host.Spawn(new Body().With(new BoxCollider(), new TouchRecorder().As(out TouchRecorder touches)).At(0, 1));
        host.Run(2);

        floor.Transform.Position -= new Vector2(0, 5);
        host.Run(2);
        Assert.Equal(-4.5f, crate.Transform.Position.Y, 0.1f);

        floor.SetActive(false);
        host.Run(1);
        Assert.True(crate.Transform.Position.Y < -20);
        Assert.Equal(["begin", "end", "begin", "end"], touches.Events);
    }

    /// <summary>
    /// Positions inside `Containing` are relative to the parent, so the loose body starts at y =
    /// 0.55, just above its resting height. The parent drifts 10 × 2 = 20 units: the kinematic
    /// child goes along, the other stays at x = 0.
    /// </summary>
    [Fact]
    public void A_body_below_another_in_the_tree_moves_by_itself_unless_it_is_kinematic()
    {
        using var host = new PhysicsHost();
        host.Floor();
        host.Spawn(new Body { UsesGravity = false, Velocity = new(10, 0) }.At(0, 20).Containing(
            new Body().As(out Body loose).With(new BoxCollider()).At(0, -19.45f),
            new Body { IsKinematic = true }.As(out Body carried).At(0, 3)));

        host.Run(2);

        Assert.Equal(0, loose.Transform.Position.X, 0.01f);
        Assert.Equal(20, carried.Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// Moving 0.5 in a sixtieth of a second is 30 units a second, which the crate must take on. The
    /// plate must then stay at 30 × 0.5 = 15, so a move leaves no speed behind.
    /// </summary>
    [Fact]
    public void A_kinematic_move_shoves_what_is_in_its_way()
    {
        using var host = new PhysicsHost();
        Body plate = host.Spawn(new Body { IsKinematic = true }.With(new BoxCollider { Size = new(9, 1) }));
        Body crate = host.Spawn(new Body().With(new BoxCollider()).At(0, 1.1f));

        for (int i = 0; i < 30; i++)
        {
            plate.MoveTo(plate.Transform.Position + new Vector2(0, 0.5f));
            host.Run(1 / 60f);
        }

        Assert.Equal(30, crate.Velocity.Y, 0.5f);
        host.Run(3);
        Assert.Equal(15, plate.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_kinematic_body_sleeps_from_its_first_step_while_nothing_moves_it_yet_still_moves_and_carries()
    {
        using var host = new PhysicsHost();
        Body plate = host.Spawn(new Body { IsKinematic = true }.With(new BoxCollider { Size = new(9, 1) }));
        Body spinner = host.Spawn(new Body { IsKinematic = true }.At(30, 0));
        host.Run(1 / 60f);
        Assert.False(plate.IsAwake);
        Assert.False(spinner.IsAwake);

        // Both bodies are asleep by now, so the landing crate and the new spin must each work on a
        // sleeper. The crate rests at 0.5 + 0.5 = 1, and after the plate climbs 30 × 2/30 = 2
        // units, at 3.
        Body crate = host.Spawn(new Body().With(new BoxCollider()).At(0, 4));
        spinner.AngularVelocity = 1;
        host.Run(1);
        Assert.Equal(1, crate.Transform.Position.Y, 0.1f);
        // Angular velocity is in radians a second, but rotation is in degrees.
        Assert.Equal(float.RadiansToDegrees(1), spinner.Transform.Rotation, 0.5f);

        for (int i = 0; i < 30; i++)
        {
            plate.MoveTo(plate.Transform.Position + new Vector2(0, 2 / 30f));
            host.Run(1 / 60f);
        }
        host.Run(1);
        Assert.Equal(3, crate.Transform.Position.Y, 0.1f);
    }
}
