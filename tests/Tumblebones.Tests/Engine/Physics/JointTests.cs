/*
 * Checks what joints hold, when they give way, and how their springs, limits and motors behave.
 * Each test builds a scene in its own `PhysicsHost`, with the joint added to the body it holds;
 * without a `ConnectedBody` the joint ties that body to a fixed place in the world. After `Run`,
 * the tests look at the joint itself, at the pose of the bodies, or at what a `TouchRecorder` on
 * them has noted.
 */
namespace Tumblebones.Tests.Engine.Physics;

public sealed class JointTests
{
    /// <summary>
    /// The kick pulls straight away from the anchor, so the hinge must take all of it. Over a
    /// sixtieth of a second, 15 comes to a force of 900 and 18 to 1080, on either side of 1000.
    /// Divided by the shorter step of 1/120 s, 15 would be 1800, yet it must still hold.
    /// </summary>
    [Theory]
    [InlineData(60, 15, false)]
    [InlineData(120, 15, false)]
    [InlineData(60, 18, true)]
    [InlineData(120, 18, true)]
    public void A_joint_breaks_under_the_same_jolt_at_any_step_length(int stepsPerSecond, float impulse, bool breaks)
    {
        using var host = new PhysicsHost(stepsPerSecond);
        Body bob = host.Spawn(new Body { UsesGravity = false }.With(
            new CircleCollider(),
            new HingeJoint { Anchor = new(0, 3), BreakForce = 1000 }.As(out HingeJoint joint),
            new TouchRecorder().As(out TouchRecorder recorder)));

        bob.Kick(new(0, -impulse));
        host.Run(0.2f);

        Assert.Equal(breaks, joint.IsDestroyed);
        // `BreakForce` is null while nothing has broken, and a comparison with null is false, so
        // this also covers the joints that hold.
        Assert.Equal(breaks, recorder.BreakForce > 1000);
    }

    /// <summary>
    /// The bar is held by its left end, with its centre 5 units away, so a mass of 2 loads the
    /// joint with ten times gravity. The two rows bracket that torque between 480 and 500.
    /// </summary>
    [Theory]
    [InlineData(480, true)]
    [InlineData(500, false)]
    public void A_fixed_joint_breaks_under_torque(float breakTorque, bool breaks)
    {
        using var host = new PhysicsHost();
        FixedJoint joint = new() { Anchor = new(-5, 0), BreakTorque = breakTorque };
        host.Spawn(new Body { Mass = 2 }.With(new BoxCollider { Size = new(10, 1) }, joint));

        host.Run(1);

        Assert.Equal(breaks, joint.IsDestroyed);
    }

    /// <summary>
    /// At rest the arm is turned 20 degrees from the post, and that counts as angle zero. It is
    /// released at 80, which is 60 from rest, and written a full turn lower. A target of 30 must
    /// end at 20 + 30 = 50, and a target of -100 is stopped by the limit at 20 - 45 = -25.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(-100, -45)]
    public void Springs_and_limits_count_from_the_rest_pose_and_not_from_the_pose_at_release(float target, float expected)
    {
        using var host = new PhysicsHost();
        host.Spawn(new Body { IsKinematic = true }.As(out Body post).Rotated(10).Containing(
            new Body { IsKinematic = true, UsesGravity = false }.As(out Body arm).At(2, 0).Rotated(20).With(
                new BoxCollider { Size = new(4, 1), Offset = new(2, 0) },
                new HingeJoint { ConnectedBody = post, Limits = new(-45, 90) }.As(out HingeJoint hinge))));
        // The hinge must be in the simulation before the bodies are moved, so that it has the
        // spawned pose as its rest pose.
        host.Run(0.1f);
        post.Transform.SetPose(new(50, 50), 0);
        arm.Transform.LocalRotation = 80 - 360;

        arm.IsKinematic = false;
        hinge.Spring = new(2000, 0, target);
        host.Run(2);

        Assert.Equal(expected, hinge.Angle, 2.5f);
        Assert.Equal(20 + expected, Plane2D.Turn(0, arm.Transform.Rotation), 2.5f);
        Assert.Equal(0, Vector2.Distance(new(52, 50), arm.Transform.Position), 0.05f);
    }

    /// <summary>
    /// The motor is set in degrees, and -180 a second is -3.14 radians. A wheel already turning at
    /// -9 keeps that speed with free spin, and is braked to the motor's speed without it. Drag is
    /// zero so that nothing else slows it.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -3.14f)]
    [InlineData(true, -9, -9)]
    [InlineData(false, -9, -3.14f)]
    public void A_motor_reaches_its_speed_and_brakes_only_without_free_spin(bool freeSpin, float from, float expected)
    {
        using var host = new PhysicsHost();
        Body wheel = host.Spawn(new Body { AngularDrag = 0, AngularVelocity = from }
            .With(new CircleCollider(), new HingeJoint { Motor = new(-180, 50, freeSpin), UsesMotor = true }));

        host.Run(1);

        Assert.Equal(expected, wheel.AngularVelocity, 0.01f);
    }

    /// <summary>
    /// The stake reaches from -2.5 to 1.5, right through the floor, which must not notice it while
    /// the weld holds it to something fixed. The ball must still land on it, at 1.5 + 0.5 = 2.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_body_welded_to_something_unmoving_passes_through_scenery_but_not_through_what_moves(
        bool onKinematic, bool hookComesLoose)
    {
        using var host = new PhysicsHost();
        TouchRecorder floorTouches = host.Floor().Owner.Add(new TouchRecorder());
        Body? hook = onKinematic ? host.Spawn(new Body { IsKinematic = true }.At(0, 10)) : null;
        Body stake = host.Spawn(new Body().At(0, -0.5f).With(
            new BoxCollider { Size = new(1, 4) },
            new FixedJoint { ConnectedBody = hook }.As(out FixedJoint weld)));
        Body ball = host.Spawn(new Body().With(new CircleCollider()).At(0, 6));
        host.Run(2);

        Assert.Empty(floorTouches.Events);
        Assert.Equal(2, ball.Transform.Position.Y, 0.1f);

        ball.Owner.Destroy();
        // Either way the stake is no longer tied to something unmoving, so the floor must now push
        // it out. A loose hook needs `onKinematic` too, since otherwise `hook` is null.
        if (hookComesLoose)
            hook!.IsKinematic = false;
        else
            weld.Remove();
        host.Run(1);

        Assert.Equal("begin", floorTouches.Events.FirstOrDefault());
        Assert.InRange(stake.Transform.Position.Y, -0.5f, 3);
    }

    /// <summary>
    /// Both bodies start at the origin, so the load hangs there only by the weld, and falls once
    /// the hook is gone.
    /// </summary>
    [Fact]
    public void A_joint_lets_go_when_the_other_body_is_destroyed()
    {
        using var host = new PhysicsHost();
        Body hook = host.Spawn(new Body { IsKinematic = true });
        Body load = host.Spawn(new Body().With(new BoxCollider(), new FixedJoint { ConnectedBody = hook }));
        host.Run(1);
        Assert.Equal(0, load.Transform.Position.Y, 0.05f);

        hook.Owner.Destroy();
        host.Run(1);

        Assert.True(load.Transform.Position.Y < -20);
    }
}
