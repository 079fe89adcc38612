/*
 * Drives each design down a test track in each of its poses. Every pose is mounted, launched at
 * strength 1, checked at the end of the run-up and checked again after the crash. A last, weak
 * launch checks that the design still gets moving.
 */
using Tumblebones.Content.Dolls;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;
using Tumblebones.Tests.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Content.Vehicles;

/// <summary>Holds every design to what the levels count on.</summary>
public sealed class VehicleCatalogueTests
{
    [Theory]
    [InlineData("Bicycle", 1)]
    [InlineData("Motorbike", 2)]
    [InlineData("SportBike", 3)]
    [InlineData("SuperBike", 2)]
    [InlineData("OldCar", 2)]
    [InlineData("FashionCar", 3)]
    [InlineData("DraculaCar", 3)]
    [InlineData("NoelCar", 2)]
    [InlineData("SuperCar", 2)]
    [InlineData("SchoolBus", 3)]
    [InlineData("ArmoredCar", 3)]
    [InlineData("Ball", 2)]
    [InlineData("Cannon", 1)]
    [InlineData("FireworksMissile", 2)]
    [InlineData("UFO", 3)]
    public void In_every_pose_it_carries_its_rider_whole_to_the_wall_and_comes_apart_there(string poseSet, int poses)
    {
        using var game = new HeadlessGame();
        GameController round = game.EnterRound(TestTrack.Template);
        // The case's count must match the pose table, so a pose added there without a change here
        // fails.
        Assert.Equal(poses, PoseTable.Sets[poseSet].Length);

        for (int pose = 0; pose < poses; pose++)
        {
            (Doll doll, Vehicle vehicle) = game.Mount(VehicleIds.Of(poseSet), pose);
            // With a Canon the doll's hip marks the front, and the check below expects the doll to
            // have let go.
            Transform front = vehicle is Canon ? doll.Hip.Transform : vehicle.PartToPush.Transform;
            round.StartSimulate(1);

            game.RunUntil(() => front.Position.X > TestTrack.RunUp, limitSeconds: 4);
            Assert.Equal((0, 0, vehicle is not Canon), (vehicle.TotalBreaks, doll.TearedCount, doll.HoldVehicle));
            Assert.InRange(doll.Hip.Body.Velocity.Length(), 60, 130);

            game.Run(1.5f);
            // BouncyBall and Canon are let off, as they may get here without losing a part.
            Assert.True(vehicle.TotalBreaks > 0 || vehicle is BouncyBall or Canon, $"Pose {pose} lost no part.");
        }

        // At strength 0.3 only movement is asked for: the hip past x = 30 within four seconds.
        Doll slow = game.Mount(VehicleIds.Of(poseSet)).Doll;
        round.StartSimulate(0.3f);
        game.RunUntil(() => slow.Hip.Transform.Position.X > 30, limitSeconds: 4);
    }
}
