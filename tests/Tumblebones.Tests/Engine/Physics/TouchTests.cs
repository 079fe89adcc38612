/*
 * Checks which contacts, triggers, queries and clicks are reported, to whom and how often. Each
 * test puts colliders into its own `PhysicsHost`, often with a `TouchRecorder` on the object that
 * should hear about them, runs the scene and compares the recorded events as a whole list, so a
 * missing, doubled or misplaced event fails. The query test never runs the scene, since its
 * answers must be right without a step.
 */
namespace Tumblebones.Tests.Engine.Physics;

public sealed class TouchTests
{
    /// <summary>
    /// The feet are 4.5 above the floor and fall at 100, so both land after 0.045 s, within the
    /// run. That must give a single "begin" on the body and one on the collider below it. The speed
    /// must be the 100 from before the impact, though the body has been stopped since.
    /// </summary>
    [Fact]
    public void A_contact_is_reported_once_to_the_collider_and_its_body_with_the_speed_before_the_impact()
    {
        using var host = new PhysicsHost();
        BoxCollider floor = host.Floor();

        // Each of its feet is a piece of its own to the physics library.
        Vector2[] arch = [new(-2, -0.5f), new(-1, -0.5f), new(0, 0), new(1, -0.5f), new(2, -0.5f), new(2, 0.5f), new(-2, 0.5f)];
        host.Spawn(new Body { UsesGravity = false, Velocity = new(0, -100) }.At(0, 5)
            .With(new TouchRecorder().As(out TouchRecorder onBody))
            .Containing(new PolygonCollider { Points = arch }
                .With(new TouchRecorder().As(out TouchRecorder onCollider))));

        host.Run(0.06f);

        Assert.Equal(["begin"], onBody.Events);
        Assert.Equal(["begin"], onCollider.Events);
        Assert.Same(floor, onBody.FirstContact.Other);
        Assert.Equal(100, onBody.FirstContact.RelativeVelocity.Y, 0.01f);
        Assert.Equal(1, onBody.FirstContact.Normal.Y, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Parted_layers_and_ignored_pairs_pass_through_each_other(bool byLayer)
    {
        using var host = new PhysicsHost();
        BoxCollider floor = host.Floor();
        Body crate = host.Spawn(new Body().With(new BoxCollider().As(out BoxCollider shape)).At(0, 1));
        host.App.Physics.SetLayersCollide(0, 5, false);
        // The crate gets time to land, so the change has to undo a contact that already exists.
        // Parting the layers beforehand does nothing to it until it is moved to layer 5.
        host.Run(2);

        if (byLayer)
            crate.Owner.Layer = 5;
        else
            host.App.Physics.IgnoreCollision(floor, shape);
        host.Run(1);

        Assert.True(crate.Transform.Position.Y < -20);
    }

    /// <summary>
    /// At 240 units a second the ball moves 4 units a step, from x = -2 to x = 2 across a gate 0.1
    /// wide. With a radius of 0.3 it overlaps the gate at the end of no step, so the crossing has
    /// to be found in between.
    /// </summary>
    [Fact]
    public void A_thin_trigger_notices_a_body_that_crosses_it_within_a_step()
    {
        using var host = new PhysicsHost();
        TouchRecorder gate = host.Spawn(new TouchRecorder().With(new BoxCollider { Size = new(0.1f, 9), IsTrigger = true }));
        host.Spawn(new Body { Velocity = new(240, 0) }.With(new CircleCollider { Radius = 0.3f }).At(-10, 0));

        host.Run(0.2f);

        Assert.Equal(["enter", "exit"], gate.Events);
    }

    [Fact]
    public void A_trigger_moved_by_code_notices_what_it_flies_through_but_not_what_it_jumps_over()
    {
        using var host = new PhysicsHost();
        host.Spawn(new Body { UsesGravity = false }.With(new CircleCollider()).At(22, 0));
        TouchRecorder arrow = host.Spawn(
            new TouchRecorder().With(new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }));
        host.Run(1);

        // The ball is at 22. The jumps to 40 and back to 0 pass over it and must not count, while
        // the moves of 4 units count as flight. From 20 to 24 the arrow sweeps across the ball
        // without touching it at either end, which gives the one pair of events.
        foreach (float x in new[] { 40, 0, 4, 8, 12, 16, 20, 24, 28 })
        {
            arrow.Transform.Position = new(x, 0);
            host.Run(1 / 60f);
        }

        Assert.Equal(["enter", "exit"], arrow.Events);
    }

    [Fact]
    public void A_body_asleep_in_a_trigger_stays_in_it_until_it_is_destroyed()
    {
        using var host = new PhysicsHost();
        host.Floor();
        TouchRecorder zone = host.Spawn(new TouchRecorder().With(new CircleCollider { Radius = 5, IsTrigger = true }));
        Body crate = host.Spawn(new Body().With(new BoxCollider()).At(0, 1));

        host.Run(3);
        // Three seconds are 180 steps: the first reports the entry and the other 179 a stay, so
        // stays must go on while the crate sleeps.
        Assert.Equal(179, zone.Stays);
        crate.Owner.Destroy();
        host.Run(0.1f);

        Assert.Equal(["enter", "exit"], zone.Events);
    }

    /// <summary>
    /// The same list serves several queries, so each must replace what the last one found.
    /// </summary>
    [Fact]
    public void Queries_see_what_was_spawned_moved_and_scaled_in_the_same_frame()
    {
        using var host = new PhysicsHost();
        PhysicsWorld physics = host.App.Physics;
        List<Collider> found = [];
        BoxCollider wall = host.Spawn(new BoxCollider().At(10, 0));
        CircleCollider zone = host.Spawn(new CircleCollider { Radius = 2, IsTrigger = true }.At(5, 0).OnLayer(3));

        // The ray passes through the trigger at 5 and stops at the wall's near side, 10 - 0.5 =
        // 9.5.
        Assert.True(physics.Raycast(Vector2.Zero, Vector2.UnitX, 50, out RayHit hit));
        Assert.Equal((wall, 9.5f), (hit.Collider, MathF.Round(hit.Distance, 2)));

        // The wall now reaches from 6 to 10 and the zone from 3 to 7, so the point at 6.5 lies in
        // both; unlike the ray, overlaps do report triggers.
        wall.At(8, 0).Scaled(4, 1);
        Assert.True(physics.BoxCast(new(0, 1), new(2, 2), Vector2.UnitX, 50, out hit));
        Assert.Equal(6, hit.Point.X, 0.1f);
        physics.OverlapPoint(new(6.5f, 0), found);
        Assert.Equal([wall, zone], found);
        physics.OverlapCircle(Vector2.Zero, 20, found, LayerMask.Of(3));
        Assert.Equal([zone], found);
        // The zone does not find itself.
        physics.Overlap(zone, found);
        Assert.Equal([wall], found);

        wall.SetActive(false);
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 50, out _));
    }

    /// <summary>
    /// Three colliders lie under the point at x = 105. The box is the smallest, but nothing on it
    /// handles clicks, so it is passed over; of the two circles that listen, only the one with
    /// radius 2 may hear the click.
    /// </summary>
    [Fact]
    public void A_click_reaches_the_smallest_collider_that_listens()
    {
        using var host = new PhysicsHost();
        Camera camera = host.Spawn(new Camera().At(100, 0));
        TouchRecorder small = host.Spawn(new TouchRecorder().With(new CircleCollider { Radius = 2 }).At(105, 0));
        TouchRecorder large = host.Spawn(new TouchRecorder().With(new CircleCollider { Radius = 9 }).At(100, 0));
        host.Spawn(new BoxCollider().At(105, 0));

        host.Click(camera.WorldToScreen(new(105, 0)));

        Assert.Equal(["click"], small.Events);
        Assert.Empty(large.Events);
    }
}
