/*
 * Checks, in a portrait and a landscape window, that the level editor's camera counts as covered
 * the strip its item panel takes at the bottom.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor.Building;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Viewing;

public sealed class TrayTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_world_is_drawn_only_above_the_palette(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        game.Edit(SavedLevel("Test"));

        float top = game.Find<LevelEditorItemPanel>().Transform.WorldRect.Max.Y;
        Assert.InRange(top, 0.2f * height, 0.4f * height);
        // Exact equality, so the covered height has to follow the panel's real top edge.
        Assert.Equal(top, game.Find<Camera>().CoveredBelow);
    }
}
