/*
 * Enters rounds at several window sizes, lets them run until the view has settled, and compares
 * where the rider, its vehicle and the ground appear with where the panels and buttons lie. World
 * positions must go through the camera first, while the rectangles of the interface are already in
 * screen pixels; in both, Y grows upwards. Tests that need a certain drop build a level with one
 * platform, and those that loop over cases create a new game for each, so no camera state carries
 * over.
 */
using Tumblebones.Content.Levels;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Vehicles;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Content.Screens;

public sealed class GroundFramingTests
{
    private const int Bus = 7;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_rider_on_the_roof_stays_under_the_score_with_the_wheels_above_the_controls_and_the_view_returns_in_flight(
        int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameController round = game.EnterRound(vehicle: Bus);
        round.NextPose();
        game.Run(2);
        Camera camera = game.Find<Camera>();

        float wheels = camera.WorldToScreen(round.CurrentVehicle!.Transform.Position).Y;
        // The vehicle's position must be higher than the top edge of the pose button, and the top
        // of the rider's head, below, lower than the bottom edge of the best score.
        Assert.True(wheels > game.Find("Pose").Transform.WorldRect.Max.Y);
        float head = camera.WorldToScreen(round.CurrentDoll!.GetPart(PartNames.Head).Require<Collider>().Bounds.Max).Y;
        Assert.True(head < Sight.Seen(game.Find("BestPane")).Min.Y, $"The head at {head:0} reaches the best score");

        game.Launch();
        game.Run(1.5f);
        // Shift is the offset that framing adds to the camera; it must have faded out within 1.5
        // seconds of the launch.
        Assert.Equal(0, camera.Shift.Length(), tolerance: 0.01);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_rider_standing_at_the_start_of_a_level_is_lowered_only_as_far_as_the_controls_need(int width, int height)
    {
        // Collects the failing levels so that one run names them all.
        var crowded = new List<string>();
        for (int level = 0; level < LevelCatalogue.Count; level++)
        {
            using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
            GameController round = game.EnterRound(level);
            game.Run(2);

            Camera camera = game.Find<Camera>();
            Rect head = round.CurrentDoll!.GetPart(PartNames.Head).Require<Collider>().Bounds;
            float top = camera.WorldToScreen(head.Max).Y;
            float best = Sight.Seen(game.Find("BestPane")).Min.Y;
            // Dividing by UnitsPerPixel turns the head's height into pixels: 3 units at 0.1 units
            // per pixel are 30 pixels. The head must keep at least its own height of free space
            // under the best score.
            if (top > best - head.Height / camera.UnitsPerPixel)
                crowded.Add($"level {level}: head at {top:0}, best at {best:0}");
        }
        Assert.Empty(crowded);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_a_level_of_ones_own_the_platform_under_the_waiting_rider_is_seen_above_the_controls_clear_of_the_score(
        int width, int height)
    {
        var options = new HeadlessOptions { ScreenSize = new(width, height) };

        // The start zone has no floor: the rider waits at its lower edge, above a platform near by, one that the lowered
        // view reaches only with the score in the way, or one farther down, which the view zooms out for.
        foreach (float drop in new[] { 6f, 18f, 36f })
        {
            // The entry gives the platform's centre, and half of its height is 3, so its top lies
            // at -drop: a drop of 6 puts the centre at -9 and the top at -6.
            CustomLevel level = SavedLevel("Own", Entry("Platform", 0, -drop - 3, 50, 6));
            // Raising the zone by SpawnDrop makes the ride wait at height 0, from which the drops
            // are measured.
            level.StickmanZonePosition = new(0, CustomLevel.SpawnDrop, 0);
            using var game = new HeadlessGame(options);
            GameController round = game.EnterRound(level);
            game.Run(2);

            Camera camera = game.Find<Camera>();
            Doll doll = round.CurrentDoll!;
            Rect head = doll.GetPart(PartNames.Head).Require<Collider>().Bounds;
            float top = camera.WorldToScreen(head.Max).Y;
            float scoreBottom = Sight.Seen(game.Find("Score")).Min.Y;
            Assert.True(top < scoreBottom, $"Over a drop of {drop}, the head reaches the score");

            float platform = camera.WorldToScreen(new Vector2(0, -drop)).Y;
            // This "Doll" is a control on the screen, not the rider held in the variable doll.
            float controls = game.Find("Doll").Transform.WorldRect.Max.Y;
            Assert.True(platform > controls, $"Over a drop of {drop}, the platform lies under the controls");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_ride_at_the_start_stands_clear_of_the_kits_at_the_left_edge(int width, int height)
    {
        var covered = new List<string>();
        foreach (int level in new[] { 0, 1 })
        {
            // Starts at the id for no vehicle, where CurrentVehicle is null and the rider's body
            // is measured alone.
            for (int vehicle = Items.NoneId; vehicle < VehicleCatalogue.Templates.Count; vehicle++)
            {
                using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
                GameController round = game.EnterRound(level, vehicle);
                game.Run(2);

                Camera camera = game.Find<Camera>();
                // Joins the bounds in world units and converts the whole once. Aggregate has no
                // seed and throws on an empty sequence, so every vehicle needs at least one
                // collider.
                Rect ride = camera.ToScreen(round.CurrentVehicle is { } ridden
                    ? Sight.BodyOf(round.CurrentDoll!).Union(ridden.GetAllInChildren<Collider>().Select(part => part.Bounds)
                        .Aggregate((all, part) => all.Union(part)))
                    : Sight.BodyOf(round.CurrentDoll!));
                if (ride.Overlaps(game.Find("Kits").Transform.WorldRect))
                    covered.Add($"level {level}, vehicle {vehicle}: {ride}");
            }
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_view_keeps_its_framing_under_the_pause_card(int width, int height)
    {
        // The card hides the controls that the view is framed by: the view moved away behind it, from the rider too.
        CustomLevel level = SavedLevel("Own", Entry("Platform", 0, -39, 50, 6));
        // Together with the platform's top at -36 this is the deepest drop of the test above, so
        // the view has a framing of its own to lose.
        level.StickmanZonePosition = new(0, CustomLevel.SpawnDrop, 0);
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        game.EnterRound(level);
        game.Run(2);
        Camera camera = game.Find<Camera>();
        (Vector2 shift, float size, Vector2 at) = (camera.Shift, camera.Size, camera.Transform.Position);

        game.Click("Pause");
        game.Run(1);

        // Each term is zero or more, so changes cannot cancel out: the sum stays near 0 only if
        // shift, size and position have all held still.
        Assert.Equal(0, Vector2.Distance(shift, camera.Shift) + MathF.Abs(size - camera.Size) + Vector2.Distance(at, camera.Transform.Position), 0.01);
    }

    [Fact]
    public void A_ride_waiting_in_the_air_shows_the_drop_to_the_ground_under_it_until_the_launch()
    {
        // Over a platform 6 below the start, and on its lip, where the ride stands and nothing is shown.
        foreach ((float drop, bool waits) in new[] { (6f, true), (0f, false) })
        {
            CustomLevel level = SavedLevel("Own", Entry("Platform", 0, -drop - 3, 50, 6));
            level.StickmanZonePosition = new(0, CustomLevel.SpawnDrop, 0);
            using var game = new HeadlessGame();
            GameController round = game.EnterRound(level);
            game.Run(1);

            DropGuide guide = game.Find<DropGuide>();
            // The guide has no bounds while it draws nothing, which serves here as the sign that
            // it is hidden.
            Assert.Equal(waits, guide.LocalBounds is not null);
            if (guide.LocalBounds is { } line)
            {
                Rect ride = Sight.BodyOf(round.CurrentDoll!);
                // The line must start at most 2 units under the rider's lowest point and end at
                // most 2 above the platform: for a drop of 6, between -6 and -4.
                Assert.InRange(line.Max.Y, ride.Min.Y - 2, ride.Min.Y);
                Assert.InRange(line.Min.Y, -drop, -drop + 2);
                game.Launch();
                game.Run(0.2f);
                Assert.Null(guide.LocalBounds);
            }
        }
    }
}
