using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Content.Screens;

public sealed class MenuShowTests
{
    /// <summary>Where the ramp begins.</summary>
    private const float RunUp = 45;

    /// <summary>
    /// Other seeds than the first bring a rider that comes to rest short of the heap (6), and a sleigh left lying on top of
    /// the wall, past its end (7).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1920, 1080, 6)]
    [InlineData(1280, 720, 7)]
    public void The_show_keeps_clear_of_the_side_buttons_and_their_captions(int width, int height, int seed)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height), Seed = seed });
        Rect[] columns = [.. game.FindAll("Buttons").Select(Covered)];
        List<string> overlaps = [];

        // Eighteen riders, each from its launch to its rest on the heap against the wall. What flies may pass a column; what
        // rides along the ground before the jump, and what lies still once the show has come to rest, may not.
        float still = 0;
        for (float time = 0; time < 90; time += 0.25f)
        {
            game.Run(0.25f);
            PhysicVisualMenu show = game.Find<PhysicVisualMenu>();
            if (show.Doll?.Hip is not { } hip)
                continue;
            still = hip.Body.Velocity.Length() < 0.5f ? still + 0.25f : 0;
            IEnumerable<Visual> watched =
                still >= 0.5f ? Drawn(game).Where(IsStill)
                : hip.Transform.Position.X < RunUp ? Rider(show.Doll).Concat(Rider(show.Vehicle!))
                : [];
            foreach (Visual visual in watched)
            {
                if (columns.Any(column => column.Overlaps(game.OnScreen(visual))))
                    overlaps.Add($"{time:0.00} {visual.Owner}");
            }
        }

        Assert.Empty(overlaps);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void No_wreck_comes_to_rest_in_sight_at_the_right_hand_edge_beside_the_buttons(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        List<string> cut = [];

        // Sixteen riders, some of them thrown on over the wall. Once the show has been still for a moment, a piece that lies
        // in sight at the right-hand edge would read as one more button under the column.
        float still = 0;
        for (float time = 0; time < 80; time += 0.25f)
        {
            game.Run(0.25f);
            PhysicVisualMenu show = game.Find<PhysicVisualMenu>();
            still = show.Doll?.Hip is { } hip && hip.Body.Velocity.Length() < 0.5f ? still + 0.25f : 0;
            if (still < 0.5f)
                continue;
            // What lies behind the ledge, or below the ground in front of which it stands, or past the screen's edge, is not in sight.
            Rect[] fronts = [.. game.FindAll("Foreground").SelectMany(front => front.GetAllInChildren<SpriteRenderer>()).Select(game.OnScreen)
                .Select(front => front with { Min = new(front.Min.X, float.MinValue) })];
            Rect screen = new(Vector2.Zero, new(width, height));
            foreach (Visual visual in Drawn(game).Where(IsStill))
            {
                Rect seen = game.OnScreen(visual);
                bool isHidden = fronts.Any(front => front.Contains(screen.Clamp(seen.Min)) && front.Contains(screen.Clamp(seen.Max)));
                if (seen.Max.Y > 0 && seen.Min.X < width && seen.Max.X > width && !isHidden)
                    cut.Add($"{time:0.00} {visual.Owner}");
            }
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void Each_rider_sets_off_clear_of_what_the_riders_before_it_left_at_the_start()
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(540, 960) });
        List<string> seated = [];

        // Twenty riders, among them a cannon, whose carriage stays behind, and a rocket, whose stand does.
        Vehicle? newest = null;
        for (float time = 0; time < 100; time += 0.1f)
        {
            game.Run(0.1f);
            PhysicVisualMenu show = game.Find<PhysicVisualMenu>();
            if (show.Vehicle == newest)
                continue;
            newest = show.Vehicle!;
            Rect rider = Drawn(newest).Concat(Drawn(show.Doll!)).Select(game.OnScreen).Aggregate((all, next) => all.Union(next));
            IEnumerable<Vehicle> earlier = show.GetAllInChildren<Vehicle>().Where(vehicle => vehicle != newest);
            seated.AddRange(earlier.SelectMany(Drawn).Where(visual => game.OnScreen(visual).Overlaps(rider))
                .Select(visual => $"{time:0.0} {newest.Prefix} in {visual.Owner}"));
        }

        Assert.Empty(seated);
    }

    [Fact]
    public void A_window_as_wide_and_low_as_a_strip_sees_neither_end_of_the_ground()
    {
        // Where the ground ends on either side, and rock rises.
        const float GroundStart = -200, GroundEnd = 450;
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(1900, 300) });
        List<string> seen = [];

        for (float time = 0; time < 40; time += 0.5f)
        {
            game.Run(0.5f);
            Rect view = game.Find<Camera>().View;
            if (view.Min.X < GroundStart || view.Max.X > GroundEnd)
                seen.Add($"{time:0.0} {view.Min.X:0} to {view.Max.X:0}");
        }

        Assert.Empty(seen);
    }

    private static IEnumerable<Visual> Drawn(SceneElement rider) =>
        rider.GetAllInChildren<Visual>().Where(visual => visual.IsActive && visual.LocalBounds is not null);

    /// <summary>The riders and the wreck, and the wall that they end against.</summary>
    private static IEnumerable<Visual> Drawn(HeadlessGame game) =>
        game.Find<PhysicVisualMenu>().GetAllInChildren<Visual>().Concat(game.Find("Stage").GetAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite.Owner.Name == "wall"))
            .Where(visual => visual.IsActive && visual.LocalBounds is not null);

    private static bool IsStill(Visual visual) => visual.GetInParents<Body>() is not { } body || body.Velocity.Length() < 0.5f;

    /// <summary>What moves of a rider: a stand that launches it, a cannon's carriage too, stays behind as scenery does.</summary>
    private static IEnumerable<Visual> Rider(SceneElement rider) =>
        rider.GetAllInChildren<Visual>().Where(visual => visual.IsActive && visual.LocalBounds is not null)
            .Where(visual => visual.GetInParents<Body>() is { } body && body.Velocity.Length() >= 0.5f);

    /// <summary>What a column of buttons covers, with the captions that stand out from under them.</summary>
    private static Rect Covered(SceneObject column) =>
        column.GetAllInChildren<Graphic>().Where(graphic => graphic.IsActive).Select(graphic => graphic.Transform.WorldRect)
            .Aggregate((all, next) => all.Union(next));
}
