using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Content.Screens;

public sealed class GroundFramingTests
{
    private const int Bus = 7;

    [Fact]
    public void The_wheels_under_a_rider_on_the_roof_stay_above_the_controls_and_the_view_returns_in_flight()
    {
        using var game = new HeadlessGame();
        GameController round = game.EnterRound(vehicle: Bus);
        round.NextPose();
        game.Run(2);
        Camera camera = game.Find<Camera>();

        float wheels = camera.WorldToScreen(round.CurrentVehicle!.Transform.Position).Y;
        Assert.True(wheels > game.Find("Pose").Transform.WorldRect.Max.Y);

        game.Launch();
        game.Run(1.5f);
        Assert.Equal(0, camera.Shift.Length(), tolerance: 0.01);
    }
}
