/*
 * Opens the wheel in a tall and a wide window and looks for the rays next to the screenshot's side
 * edges.
 */
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Content.Screens;

public sealed class WheelScreenTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 540)]
    public void The_rays_behind_the_wheel_reach_both_edges_of_a_window_of_any_width(int width, int height)
    {
        using HeadlessGame game = Arrive(("IsFirstSpin", 1));
        game.App.Screen.Size = new(width, height);
        game.Click("Spin");
        game.Run(1);

        Picture picture = game.Screenshot();
        // Only the middle half is sampled, rows 135 to 404 at a height of 540; a column of one
        // colour counts as no rays.
        int[] rows = [.. Enumerable.Range(height / 4, height / 2)];
        foreach (int x in (int[])[1, width - 2])
            Assert.True(rows.Select(y => picture.PixelAt(x, y)).Distinct().Count() > 1, $"Rays at x = {x}");
    }
}
