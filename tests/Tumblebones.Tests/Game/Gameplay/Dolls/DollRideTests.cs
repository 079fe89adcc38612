/*
 * Follows a doll through its ride: the throw, its states in the air and on the ground, the points
 * for air time and flips, the countdown, and a ride on a vehicle. Each test stands a doll in a
 * DollHost, calls StartSimulate with a vehicle or null, and then moves time on with Run or
 * RunUntil. The doll reports to the host's round, which only records, so the tests read the flags
 * and scores there. Dolls that must stay in the air start at a height of 1000.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

public sealed class DollRideTests
{
    [Fact]
    public void Every_pose_is_thrown_about_as_fast_and_stays_whole()
    {
        using var host = new DollHost();
        foreach (int pose in Enumerable.Range(0, 6))
        {
            Doll doll = host.Stand(pose: pose);

            doll.StartSimulate(1, null);
            host.Run(0.5f);

            // Momentum divided by the total mass of 20 is the speed of the whole doll, so a fast
            // arm or leg does not distort the comparison between poses.
            float momentum = doll.Parts.Values.Sum(part => part.Body.Velocity.X * part.Body.Mass);
            Assert.InRange(momentum / 20, 65, 115);
            Assert.Empty(doll.ListTearedPart);
            Assert.False(doll.PushStart.IsActive);
        }
    }

    [Fact]
    public void A_thrown_doll_stretches_flails_braces_and_then_lies_still()
    {
        using var host = new DollHost();
        Doll doll = host.Stand(new(0, 12), pose: 3);
        List<DOLL_SIMULATE_STATE> states = [];

        doll.StartSimulate(0.3f, null);
        // The condition is polled as time runs, so it also serves to log the state up to the start
        // of the countdown.
        host.RunUntil(() =>
        {
            states.Add(doll.State);
            return host.Round.IsCountingDown;
        });
        host.Run(8);

        // Distinct keeps the order of first appearance, so this checks the sequence too. RELAX is
        // taken out because it may turn up between the other states.
        Assert.Equal(
            [DOLL_SIMULATE_STATE.FLY_UP, DOLL_SIMULATE_STATE.FLY_DOWN, DOLL_SIMULATE_STATE.GROUND_DEFEND],
            states.Distinct().Except([DOLL_SIMULATE_STATE.RELAX]));
        Assert.Equal((DOLL_SIMULATE_STATE.RELAX, true), (doll.State, doll.IsGrounded));
        Assert.All(doll.Parts.Values, part => Assert.Equal(0, part.Body.Velocity.Length(), 0.1f));
    }

    [Fact]
    public void A_falling_doll_swings_its_legs_in_turn_until_its_head_breaks()
    {
        using var host = new DollHost();
        Doll doll = host.Stand(new(0, 1000));
        HingeJoint left = doll.GetPart(PartNames.LeftLeg).Require<HingeJoint>();
        HingeJoint right = doll.GetPart(PartNames.RightLeg).Require<HingeJoint>();
        doll.StartSimulate(0, null);

        // First the left leg must lead by more than 30 degrees and then the right one, so legs
        // that swing together or only once run into the time limit.
        host.RunUntil(() => left.Angle - right.Angle > 30, limitSeconds: 2);
        host.RunUntil(() => right.Angle - left.Angle > 30, limitSeconds: 2);

        doll.GetPart(PartNames.Head).Damage(100, default);
        host.Run(0.1f);
        Assert.Equal(DOLL_SIMULATE_STATE.RELAX, doll.State);
    }

    /// <summary>
    /// Awards fall at 0.5, 1.0 and 1.5 seconds of the 1.8 that are run, each larger by the first
    /// amount. The opponent earns half as much as player 1.
    /// </summary>
    [Theory]
    [InlineData(true, 100 + 200 + 300)]
    [InlineData(false, 50 + 100 + 150)]
    public void Each_half_second_in_the_air_is_worth_more_than_the_last(bool isPlayer1, int points)
    {
        using var host = new DollHost();
        Doll doll = host.Stand(new(0, 1000), isPlayer1: isPlayer1);
        doll.StartSimulate(0, null);

        host.Run(0.45f);
        Assert.Equal(0, host.Round.ScoreOf(isPlayer1).AirScore);
        host.Run(1.35f);

        Assert.Equal(points, host.Round.ScoreOf(isPlayer1).AirScore);
        // Air time runs on between awards, so it is 1.8 and not the 1.5 that has been paid for.
        Assert.Equal(1.8f, doll.TotalAirTime, 0.02f);
    }

    [Fact]
    public void Each_turn_is_a_flip_worth_more_than_the_last()
    {
        using var host = new DollHost();
        Doll doll = host.Stand(new(0, 1000));
        doll.StartSimulate(0, null);
        // Opposite kicks above and below the hip set the doll spinning without pushing it far to
        // either side.
        doll.GetPart(PartNames.Chest).Body.Kick(new(250, 0));
        doll.GetPart(PartNames.LeftKnee).Body.Kick(new(-250, 0));

        // Stops at 2.4 turns, or -864 degrees: two flips are complete and the third is not, which
        // leaves 200 + 400 points.
        host.RunUntil(() => doll.Hip.Transform.Rotation < -2.4f * 360, limitSeconds: 5);

        Assert.Equal((2, 200 + 400), (doll.TotalFlipCount, host.Round.ScoreP1.FlipScore));
    }

    [Fact]
    public void The_countdown_waits_a_second_and_the_ride_ends_after_ninety()
    {
        using var host = new DollHost();
        // Without gravity the doll hangs still, so only the clock can start the countdown and end
        // the ride.
        host.App.Physics.Gravity = Vector2.Zero;
        host.Stand().StartSimulate(0, null);

        host.Run(0.9f);
        Assert.False(host.Round.IsCountingDown);
        // Brings the ride to 89.9 seconds, just short of the limit; the next run takes it to 90.1.
        host.Run(89);
        Assert.Equal((true, false), (host.Round.IsCountingDown, host.Round.WasAskedToEnd));
        host.Run(0.2f);
        Assert.True(host.Round.WasAskedToEnd);
    }

    [Fact]
    public void A_rider_is_grounded_through_its_vehicle_and_leaves_it_whole_when_it_ejects()
    {
        using var host = new DollHost();
        Vehicle car = GameManager.Instance.LoadAsset<Vehicle>(SHOP_TYPE.VEHICLE.TemplatePath(1))!.Instantiate();
        // The rider is grounded by way of its vehicle, so the car's detectors are linked before
        // the ride starts.
        GroundDetector.CreateGDLinks(car);
        Doll doll = host.Stand();
        doll.LoadPose(car.Prefix);
        doll.StartSimulate(0.5f, car);

        host.Run(1.5f);
        Assert.Equal((true, true, DOLL_SIMULATE_STATE.ON_VEHICLE), (doll.HoldVehicle, doll.IsGrounded, doll.State));
        Assert.True(doll.Hip.Transform.Position.X > 10);
        Assert.True(host.Round.EjectButton.IsActive);

        // Measured just before ejecting, since the car has moved since the start.
        float seatHeight = doll.Hip.Transform.Position.Y;
        doll.Eject();
        host.Run(0.4f);
        Assert.True(doll.Hip.Transform.Position.Y > seatHeight + 4);
        Assert.Equal((false, false), (car.Running, host.Round.EjectButton.IsActive));

        // The doll has to manage without the car once it has ejected, even when the car is
        // destroyed.
        car.Owner.Destroy();
        host.Run(1);
        Assert.NotEqual(DOLL_SIMULATE_STATE.ON_VEHICLE, doll.State);
        Assert.Empty(doll.ListTearedPart);
    }

    [Fact]
    public void The_opponent_leaves_the_eject_button_alone_and_scores_no_air_once_it_has_finished()
    {
        using var host = new DollHost();
        Doll doll = host.Stand(new(0, 1000), isPlayer1: false);
        doll.StartSimulate(0, null);
        host.Run(0.75f);

        // At 0.75 seconds the opponent has one award of 50. Were it still scoring, the next two
        // seconds would add 100, 150, 200 and 250.
        doll.StateDollOnline = DollMatchState.Finished;
        host.Run(2);

        Assert.True(host.Round.EjectButton.IsActive);
        Assert.Equal(50, host.Round.ScoreP2.AirScore);
    }
}
