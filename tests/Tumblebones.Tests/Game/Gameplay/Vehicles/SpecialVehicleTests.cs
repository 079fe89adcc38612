/*
 * Launches the ball, cannon, rocket and saucer in a headless game and checks their impulse,
 * flight, timing and sounds. The constructor enters a round and then starts collecting the clips
 * that play. Launch mounts a vehicle by its pose set, starts the simulation at a given power and
 * returns the doll with the typed vehicle; the tests then run the game for a while and read the
 * bodies. xUnit creates a new instance for each case, so no game state passes from one case to the
 * next.
 */
using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Gameplay.Vehicles;

public sealed class SpecialVehicleTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameController _round;
    private readonly List<AudioClip> _heard = [];

    public SpecialVehicleTests()
    {
        _round = _game.EnterRound(TestTrack.Over([new(2000, 0)]));
        // Subscribed after the round is entered, so clips played on the way in do not count
        // towards the Assert.Single checks.
        _game.App.Audio.Played += _heard.Add;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void The_ball_is_kicked_twice_as_hard_forwards_as_up(float power)
    {
        (_, BouncyBall ball) = Launch<BouncyBall>("Ball", power);

        Body body = ball.PartToPush.Body;
        // Velocity times mass gives back the impulse whatever the ball weighs. At power 0 the
        // expected vector is zero; at 0.5 it is one BounceForce across and half of one up.
        AssertNear(new Vector2(2, 1) * ball.BounceForce * power, body.Velocity * body.Mass);
        Assert.False(ball.Running);
    }

    [Theory]
    [InlineData("Ball")]
    [InlineData("FireworksMissile")]
    public void Without_power_a_ball_or_a_rocket_stays_where_it_is(string poseSet)
    {
        (Doll _, Vehicle vehicle) = _game.Mount(VehicleIds.Of(poseSet));
        _round.StartSimulate(0);
        float start = vehicle.PartToPush.Transform.Position.X;

        _game.Run(1.5f);

        Assert.Equal(start, vehicle.PartToPush.Transform.Position.X, 0.5);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1.5f)]
    public void The_cannon_stays_put_and_fires_the_doll_whole_at_any_power(float power, float factor)
    {
        (Doll doll, Canon cannon) = Launch<Canon>("Cannon", power);
        Vector2 position = cannon.PartToPush.Transform.Position;
        // The factor is 1 at power 0 and 1.5 at power 1, so the shot keeps its base force even
        // without power.
        AssertNear(doll.Hip.Transform.Up * cannon.ShootForce * factor, doll.Hip.Body.Velocity * doll.Hip.Body.Mass);
        Assert.True(cannon.IsFiring);

        _game.Run(1);

        Assert.True(doll.Hip.Transform.Position is { X: > 40, Y: > 15 });
        Assert.Equal((position, 0, false), (cannon.PartToPush.Transform.Position, doll.TearedCount, cannon.IsFiring));
        Assert.Single(_heard, VehicleSounds.CannonShot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_firework_climbs_and_explodes_once_on_time_with_or_without_its_rider(bool ejects)
    {
        (Doll doll, FireworkMissile rocket) = Launch<FireworkMissile>("FireworksMissile", 1);
        float launched = _game.App.Time.Now;
        _game.Run(1.5f);
        Assert.True(rocket.PartToPush.Transform.Position is { X: > 40, Y: > 10 });
        if (ejects)
            doll.Eject();

        _game.RunUntil(() => rocket.Explo.IsDestroyed);
        // Both cases expect the same moment, so ejecting the rider must neither delay nor cancel
        // the explosion.
        Assert.Equal(rocket.LaunchDuration, _game.App.Time.Now - launched, 0.05);

        _game.AwaitRoundEnd();
        Assert.False(doll.HoldVehicle);
        Assert.Single(_heard, HazardSounds.Explosion);
    }

    [Fact]
    public void A_firework_that_is_set_off_early_stops_burning()
    {
        (_, FireworkMissile rocket) = Launch<FireworkMissile>("FireworksMissile", 1);
        _game.Run(0.5f);

        rocket.Explo.BlowUp();
        // Another full LaunchDuration runs past the moment of the timed explosion, so a second one
        // would be heard.
        _game.Run(rocket.LaunchDuration);

        Assert.False(rocket.IsFiring);
        Assert.Single(_heard, HazardSounds.Explosion);
    }

    [Fact]
    public void The_saucer_climbs_the_same_at_any_power_and_then_falls()
    {
        // Both climbs share one game, each with a newly mounted saucer, and are compared by their
        // distance from the world's origin.
        Assert.Equal(Climb(0).Length(), Climb(1).Length(), 0.5);

        Vector2 Climb(float power)
        {
            (_, UFO saucer) = Launch<UFO>("UFO", power);
            _game.Run(saucer.FlyTime);
            Vector2 reached = saucer.PartToPush.Transform.Position;
            Assert.True(reached is { X: > 60, Y: > 15 });
            _game.Run(1.2f);
            Assert.True(saucer.PartToPush.Body.Velocity.Y < 0);
            return reached;
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 1);

    private (Doll Doll, T Vehicle) Launch<T>(string poseSet, float power) where T : Vehicle
    {
        (Doll doll, Vehicle vehicle) = _game.Mount(VehicleIds.Of(poseSet));
        _round.StartSimulate(power);
        return (doll, Assert.IsType<T>(vehicle));
    }
}
