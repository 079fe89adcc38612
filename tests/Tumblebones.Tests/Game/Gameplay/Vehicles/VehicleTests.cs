/*
 * Checks what vehicles have in common: engine and motors, ejecting, breaking parts, scoring and
 * ground contact. Each test gets its own headless game with a round already entered, mounts a
 * vehicle by catalogue ID and starts it either with the game's Launch or with StartSimulate at a
 * chosen power. Time moves only when a test runs or steps the game, so a change such as a weakened
 * joint shows its effect only after a step. Two tests skip Mount and create the car themselves, to
 * control what happens before its first step.
 */
using Tumblebones.Content.Sounds;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Gameplay.Vehicles;

public sealed class VehicleTests : IDisposable
{
    private static readonly int OldCar = VehicleIds.Of("OldCar");

    private readonly HeadlessGame _game = new();
    private readonly GameController _round;

    public VehicleTests() => _round = _game.EnterRound(TestTrack.Over([new(2000, 0)]));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_car_idles_until_the_launch_revs_up_and_stops_its_engine_when_the_rider_lets_go()
    {
        (Doll doll, Vehicle car) = _game.Mount(OldCar);
        Vector2 parked = car.PartToPush.Transform.Position;
        _game.Run(1);
        AudioSource engine = Assert.IsType<AudioSource>(car.EngineAudio);
        // The position is compared exactly: an idling car may not creep at all, although its
        // engine is already playing at pitch 1.
        Assert.Equal((parked, true, 1), (car.PartToPush.Transform.Position, engine.IsPlaying, engine.Pitch));

        _game.Launch();
        _game.Run(2);
        // The pitch climbs gradually: about 3 after two seconds, and exactly 5 by the fifth.
        Assert.Equal(3, engine.Pitch, 0.1);
        _game.Run(3);
        Assert.Equal(5, engine.Pitch);
        Assert.Equal(0, _round.ScoreP1.AirScore);

        float speed = car.PartToPush.Body.Velocity.X;
        doll.Eject();
        _game.Run(1);
        Assert.False(car.Running || engine.IsPlaying || AnyMotorRuns(car));
        // The car must coast rather than stop dead: still moving forwards, but at least 1 slower
        // than when the rider left.
        Assert.InRange(car.PartToPush.Body.Velocity.X, 1, speed - 1);
    }

    [Fact]
    public void Eject_takes_the_rider_out_of_every_vehicle_from_under_its_roof_or_handlebar_at_any_moment_of_the_ride()
    {
        // Held in by the roof, a dome or the handlebar, a rider rose no more than 2 units from the seat.
        var stuck = new List<string>();
        int ejections = 0;
        for (int id = 0; id < VehicleCatalogue.Templates.Count; id++)
        {
            foreach (float ride in new[] { 0.2f, 1.5f })
            {
                (Doll doll, Vehicle vehicle) = _game.Mount(id);
                _game.Launch();
                _game.Run(ride);
                // A ride may offer no Eject button at this moment. Such a ride is skipped, and the
                // count at the end keeps the test from passing on skips alone.
                if (!_game.Shows("Eject"))
                    continue;
                Transform chassis = vehicle.PartToPush.Transform;
                // Measured in the chassis's own space, so that the vehicle's travel and rotation
                // do not count as the rider getting away.
                Vector2 seat = chassis.ToLocal(doll.Hip.Transform.Position);
                _game.Click("Eject");
                ejections++;
                float away = 0;
                for (int frame = 0; frame < 40; frame++)
                {
                    _game.Step();
                    // The greatest distance is kept, because a rider who got out may land near the
                    // seat again within the 40 frames.
                    away = MathF.Max(away, Vector2.Distance(chassis.ToLocal(doll.Hip.Transform.Position), seat));
                }
                // The limit of 5 lies well above the 2 units that a trapped rider reached.
                if (away < 5)
                    stuck.Add($"{vehicle.ItemName} after {ride} s: {away:0.0} from the seat");
            }
        }
        Assert.Empty(stuck);
        Assert.True(ejections > 25, $"{ejections} ejections");
    }

    [Fact]
    public void Without_power_a_car_stays_where_it_is()
    {
        Vehicle car = _game.Mount(OldCar).Vehicle;
        float start = car.PartToPush.Transform.Position.X;

        _round.StartSimulate(0);
        _game.Run(2);

        Assert.Equal(start, car.PartToPush.Transform.Position.X, 0.5);
    }

    [Theory]
    [InlineData("Wheel", true, 950, false)]
    [InlineData("bonnet", true, 875, false)]
    [InlineData("radiator", true, 675, true)]
    [InlineData("radiator", false, 338, true)]
    public void A_break_scores_by_mass_and_only_that_of_a_core_part_stops_the_engine(
        string name, bool isPlayer1, int points, bool keepsRunning)
    {
        Vehicle car = _game.Mount(OldCar).Vehicle;
        car.IsPlayer1 = isPlayer1;
        _round.StartSimulate(0.5f);
        _game.Run(0.5f);
        List<AudioClip> heard = _game.Listen();

        // With a break force of 0 the joint gives way as soon as the game steps, without the need
        // for a crash.
        car.Parts.First(part => part.Owner.Name == name).Require<Joint>().BreakForce = 0;
        _game.Step(2);

        Assert.Equal((1, keepsRunning, keepsRunning), (car.TotalBreaks, car.Running, AnyMotorRuns(car)));
        // The same radiator earns player one 675 and the opponent 338, which is half of it, 337.5,
        // rounded up. The other side must get nothing.
        Assert.Equal((points, 0), (_round.ScoreOf(isPlayer1).VehicleScore, _round.ScoreOf(!isPlayer1).VehicleScore));
        Assert.Equal(isPlayer1, heard.Contains(VehicleSounds.Crash));
    }

    /// <summary>
    /// Both cases use mass 2. At 1,000,000,000 the break is worth 50 points; half as much force
    /// again adds 8000 to those 50.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 50)]
    [InlineData(1_500_000_000, 8050)]
    public void Only_an_enormous_force_adds_to_the_points_for_a_break(float force, float points) =>
        Assert.Equal(points, VehiclePart.PointsForBreak(force, mass: 2));

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void The_engine_is_heard_only_for_the_player_even_when_that_is_decided_after_spawning(
        bool sound, bool allowSound, bool isPlayer1, bool isHeard)
    {
        PlayerPersistentData.Instance.Sound = sound;
        List<AudioClip> heard = _game.Listen();

        // The flags are set after the car exists but before the first step, so the engine sound
        // must not be settled during instantiation.
        Vehicle car = VehicleCatalogue.Templates[OldCar].Instantiate();
        (car.AllowSound, car.IsPlayer1) = (allowSound, isPlayer1);
        _game.Step();

        Assert.Equal(isHeard, heard.Contains(EngineSounds.OldCar));
    }

    [Fact]
    public void A_custom_item_is_no_part_and_stays_behind()
    {
        Vehicle car = VehicleCatalogue.Templates[OldCar].Build();
        Body item = new Body { IsKinematic = true }.Tagged(Vehicle.CustomItemTag);
        _game.Spawn(car.Containing(item));

        // Starting the engine is the moment to check: the item must still be kinematic afterwards
        // and absent from the parts.
        car.StartEngine(1, _game.Find<Doll>());

        Assert.DoesNotContain(item, car.Parts.Select(part => part.Body));
        Assert.True(item.IsKinematic);
    }

    [Fact]
    public void A_piece_is_as_grounded_as_its_car_until_it_comes_off()
    {
        Vehicle car = _game.Mount(OldCar).Vehicle;
        VehiclePart radiator = car.Parts.Single(part => part.Owner.Name == "radiator");
        _round.StartSimulate(0);
        _game.Run(0.5f);
        // The list passed in is empty, so the positive answer has to come from the car the
        // radiator is still attached to. Once the joint has broken, the same call must return
        // false.
        Assert.True(radiator.CheckForGrounded([]));

        radiator.Require<Joint>().BreakForce = 0;
        _game.Step(2);

        Assert.False(radiator.CheckForGrounded([]));
    }

    private static bool AnyMotorRuns(Vehicle vehicle) => vehicle.GetAllInChildren<HingeJoint>().Exists(hinge => hinge.UsesMotor);
}
