/*
 * Takes screenshots of the editor at several screen shapes and zooms to prove that the rock left
 * of a level is not one flat colour. At each zoom it scrolls to the left limit, samples a grid of
 * points on the rock and counts those that differ from the commonest colour.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Viewing;
using Tumblebones.Tests.Game.Editor;

namespace Tumblebones.Tests.Content.EditorItems;

public sealed class ArenaTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_rock_wall_beside_a_level_keeps_its_bricks_however_far_out_the_editor_looks(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) });
        CameraScrollAndZoom view = game.Edit(new CustomLevel("Wall")).CameraScrollAndZoom;
        float wall = game.Find("Left wall").Require<Collider>().Bounds.Max.X;

        foreach (float zoom in (float[])[75, 200, view.MaxZoom])
        {
            view.SetZoom(zoom);
            view.Transform.Position = new(view.ScrollArea.Min.X, 0);
            game.Step(2);
            Picture seen = game.Screenshot();
            // Two units inside the wall's right side, so that the samples to its left stay on the
            // rock.
            int edge = (int)view.Camera.WorldToScreen(new(wall - 2, 0)).X;
            // 24 columns by 12 rows make 288 points, from the screen's left side almost to the
            // edge and from 35 to 57 percent of the height.
            Color[] rock =
            [
                .. from column in Enumerable.Range(0, 24)
                   from row in Enumerable.Range(0, 12)
                   select seen.PixelAt(column * edge / 24, height * (35 + row * 2) / 100),
            ];
            Color most = rock.GroupBy(color => color).MaxBy(group => group.Count())!.Key;
            int bricks = rock.Count(color => MathF.Abs(color.R - most.R) + MathF.Abs(color.G - most.G) + MathF.Abs(color.B - most.B) > 0.05f);
            // A tenth of 288 is 28 in whole numbers, so at least 29 points must differ.
            Assert.True(bricks > rock.Length / 10, $"At zoom {zoom} the wall is flat: {bricks} of {rock.Length} points differ.");
        }
    }
}
