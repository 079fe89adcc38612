/*
 * Checks where the launch controls stand, resizes the window during the same round and checks
 * again, then launches to show that the round still responds. AssertPlaced reads the current
 * screen size, so the same call applies the rule for a wide or a tall window.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Content.Screens;

public sealed class LaunchDockTests
{
    private static readonly string[] Block = ["Choices", "PowerBar", "Hint"];

    [Theory]
    [InlineData(540, 960, 1920, 1080)]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(1920, 1080, 1280, 720)]
    public void The_controls_leave_the_course_ahead_clear_in_a_wide_window_and_stay_in_the_middle_of_a_tall_one_as_it_turns(
        int width, int height, int turnedWidth, int turnedHeight)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        GameController round = game.EnterRound();
        game.Run(2);
        AssertPlaced(game, round);

        game.App.Screen.Size = new(turnedWidth, turnedHeight);
        // Gives the layout and the camera time to follow the new size before they are measured.
        game.Run(2);
        AssertPlaced(game, round);

        game.Launch(0.5f);
        Assert.NotEqual(GAMESTATE.PREGAME_READY, round.State);
    }

    private static void AssertPlaced(HeadlessGame game, GameController round)
    {
        Vector2 screen = game.App.Screen.Size;
        Rect[] block = [.. Block.Select(name => Sight.Seen(game.Find(name)))];
        Rect all = block.Aggregate((whole, piece) => whole.Union(piece));
        Rect kits = game.Find("Kits").Transform.WorldRect;
        Assert.False(all.Overlaps(kits), $"The controls at {all} cover the kits at {kits}");
        foreach (Rect piece in block)
            Assert.Equal(all.Center.X, piece.Center.X, tolerance: 1);

        // A square window counts as tall.
        if (screen.X <= screen.Y)
        {
            Assert.Equal(screen.X / 2, all.Center.X, tolerance: 1);
            return;
        }
        // The course runs to the right and down from the rider: what lies there, under its feet, stays in sight.
        Rect rider = game.Find<Camera>().ToScreen(Sight.BodyOf(round.CurrentDoll!));
        // From the rider's centre to the right edge, and from the bottom of the screen up to its
        // feet.
        Rect ahead = new(new(rider.Center.X, 0), new(screen.X, rider.Min.Y));
        Assert.False(all.Overlaps(ahead), $"The controls at {all} cover the course ahead at {ahead}");
        // The block's left edge may not lie further right than the kits do, which keeps it at the
        // left side.
        Assert.InRange(all.Min.X, 0, kits.Max.X);
    }
}
