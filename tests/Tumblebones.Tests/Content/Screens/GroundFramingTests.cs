using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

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

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_a_level_of_ones_own_the_platform_that_the_rider_drops_onto_is_seen_above_the_controls(int width, int height)
    {
        // The start zone has no floor: the rider waits at its lower edge, and this platform lies 6 units further down.
        const float PlatformTop = 1.5f;
        CustomLevel level = SavedLevel("Own", Entry("Platform", 0, PlatformTop - 3, 50, 6));
        level.StickmanZonePosition = new(0, PlatformTop + 6 + CustomLevel.SpawnDrop, 0);
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameController round = game.EnterRound(level);
        game.Run(2);

        Camera camera = game.Find<Camera>();
        float controls = game.Find("Doll").Transform.WorldRect.Max.Y;
        float platform = camera.WorldToScreen(new(0, PlatformTop)).Y;
        float head = camera.WorldToScreen(round.CurrentDoll!.GetPart(PartNames.Head).Transform.Position).Y;
        Assert.InRange((platform - controls) * camera.UnitsPerPixel, 3, 6);
        Assert.InRange(head, platform, game.Find("Score").Transform.WorldRect.Min.Y);
    }
}
