/*
 * Exercises the older editor's tools as a player would use them: palette, handles, copy and
 * delete, and the ways to zoom. Pointer input is given in screen pixels and results are read in
 * world units, so the tests convert between the two through the view's camera, and Pull does this
 * for the handles. Several tests repeat at other window sizes to show that the outcome does not
 * depend on them. The object being held is shared state: a click or drag on empty ground lets it
 * go, and the copy and delete tools follow it.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Editor.Older.Maps;
using Tumblebones.Game.Editor.Older.Tools;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Older.Tools;

public sealed class MapToolTests
{
    /// <summary>
    /// Looked up on each use, because every test opens its own game and with it another handler.
    /// </summary>
    private static MapEditorPointerHandler View => MapEditorPointerHandler.Instance;

    [Fact]
    public void The_palette_drops_each_kind_unchosen_in_the_middle_of_the_view_but_not_on_a_drag()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        string[] kinds = Enum.GetNames<DataClasses.IObjectsByType.Type>();
        // The first cells of the palette stand in the order of the enum, which the comparison of
        // placed types relies on.
        Transform[] cells = [.. game.Find<Editor_GridItemEvent>().Transform.Children.Take(kinds.Length)];

        // If this drag dropped anything, the list of placed types would hold one entry too many.
        game.Drag(game.PointOf(cells[0]), game.PointOf(cells[0]) + new Vector2(20, 0));
        foreach (Transform cell in cells)
            game.Click(cell);
        game.Run(1);

        Assert.Equal(kinds, game.Placed.Select(placed => placed.Type));
        Assert.All(game.Placed, placed => Assert.Equal(View.Camera.Transform.Position, placed.Root.Position));
        Assert.Null(View.Holding);
        Assert.All(cells, cell => Assert.Equal(Vector2.One, cell.LocalScale));
    }

    [Fact]
    public void The_palette_names_its_kinds_at_one_size_and_not_in_small_print()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        Label[] captions = [.. game.Find<Editor_GridItemEvent>().Transform.Children.Select(cell => cell.Owner.GetInChildren<Label>()!)];

        Assert.Single(captions.Select(caption => caption.FittedSize).Distinct());
        // One shared size is not enough, as all captions could be equally tiny. A font of 20 may
        // shrink to 18 at the least.
        Assert.All(captions, caption => Assert.True(caption.FittedSize >= 0.9f * caption.FontSize, $"{caption.Text} is squeezed."));
    }

    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1280, 720, 0.2f)]
    public void Object_handles_and_view_follow_the_pointer_in_any_window_and_at_any_zoom(int width, int height, float zoom)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) }, SceneNames.OlderEditor);
        View.Slider.Value = zoom;
        Transform ground = game.Place("Ground", 40, 10).Root;
        AssertNear(new(40, 10), ground.Position);

        // Only the travel along the handle's axis counts. The right edge moves by 10, so the width
        // grows from 50 to 60 and the centre shifts by half of that, from 40 to 45.
        Pull(game, "Resize right", new(10, 4));
        // A pull far past the opposite edge stops at a height of 2. The bottom stays at 7, so the
        // centre comes down from 10 to 8.
        Pull(game, "Resize up", new(0, -30));
        AssertNear(new(60, 2), ground.LocalScale);
        AssertNear(new(45, 8), ground.Position);

        // The arm runs from the centre of the ground to the handle. The difference between the
        // turned arm and the arm itself is the travel that swings the handle by 30 degrees.
        Vector2 arm = View.Camera.ScreenToWorld(game.PointOf(game.Find("Rotate"))) - ground.Position;
        Pull(game, "Rotate", arm.Rotated(30) - arm);
        Assert.InRange(ground.Rotation, 29, 31);
        // The ground is now tilted, so the pull follows its own axis and not the screen's.
        Pull(game, "Resize left", ground.Right * -10);
        AssertNear(new(70, 2), ground.LocalScale);

        Vector2 sky = View.Camera.WorldToScreen(new(10, 35));
        game.Drag(sky, sky + new Vector2(50, -40));
        // A drag on empty ground pans, and the world point first taken must still lie under the
        // pointer. It also lets go of the object and hides its handles.
        AssertNear(new(10, 35), View.Camera.ScreenToWorld(sky + new Vector2(50, -40)));
        Assert.Null(View.Holding);
        Assert.False(View.ResizeArrows.IsActive || View.RotateCircles.IsActive);
    }

    [Theory]
    [InlineData(540, 960, 1.25f, 0.5f)]
    [InlineData(1280, 720, 0.5f, -0.25f)]
    [InlineData(1920, 1080, -0.25f, 1.25f)]
    public void An_object_dragged_out_of_the_open_view_draws_the_view_after_it_and_is_let_go_within_reach(
        int width, int height, float x, float y)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(width, height) }, SceneNames.OlderEditor);
        game.Click("Add Ground");
        EditedObjectInfo ground = game.Placed[0];
        Vector2 centre = View.Camera.Transform.Position;
        game.Drag(game.PointOf(ground), game.PointOf(ground) + new Vector2(40, -30));
        Assert.Equal(centre, View.Camera.Transform.Position);

        (Vector2 from, Vector2 start) = (game.PointOf(ground), ground.Root.Position);
        // The factors are shares of the window, so 1.25 of a width of 540 ends at 675, well
        // outside it.
        Vector2 to = new Vector2(width, height) * new Vector2(x, y);
        game.Drag(from, to);

        // The object travels exactly as far as the pointer did, so the movement of the view must
        // not add to it.
        AssertNear(start + (to - from) * View.Camera.UnitsPerPixel, ground.Root.Position);
        Assert.True(View.OpenView.WorldRect.Inflated(1).Contains(game.PointOf(ground)), $"It is at {game.PointOf(ground)}.");
        // A click on the open middle lets go, and the next click takes the object again, which
        // works only if it was left within reach.
        game.Click(View.OpenView.WorldRect.Center);
        Assert.Null(View.Holding);
        game.Click(game.PointOf(ground));
        Assert.Same(ground, View.Holding);
    }

    [Fact]
    public void An_object_taken_between_the_top_bar_s_buttons_is_dragged_along_them_without_the_view()
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(1280, 720) }, SceneNames.OlderEditor);
        game.Click("Add Ground");
        EditedObjectInfo ground = game.Placed[0];
        // Brings the ground above the open view, between the buttons. The centre is read after
        // this drag, so that only the sideways one is measured.
        game.Drag(new(300, 250), new(300, 590));
        (Vector2 from, Vector2 start) = (game.PointOf(ground), ground.Root.Position);
        Vector2 centre = View.Camera.Transform.Position;
        Assert.True(from.Y > View.OpenView.WorldRect.Max.Y, $"It is at {from}.");

        game.Drag(from, from + new Vector2(100, 0));

        // The object starts outside the open view, yet a drag along the bar must not set the view
        // moving.
        Assert.Equal(centre, View.Camera.Transform.Position);
        AssertNear(start + new Vector2(100 * View.Camera.UnitsPerPixel, 0), ground.Root.Position);
    }

    [Fact]
    public void A_copy_lands_beside_its_original_and_takes_over_the_choice_until_it_is_deleted()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        Assert.Equal((false, false), ToolsOn());
        EditedObjectInfo original = game.Place("Ground", 40, 30);
        HashSet<Vector2> offsets = [];
        for (int i = 0; i < 20; i++)
        {
            // Chosen anew each round, since deleting the copy leaves nothing held.
            game.Click(game.PointOf(original));
            game.Click("Copy");
            Assert.Equal((game.Placed[1], Color.Clear, (true, true)), (View.Holding, original.Bg.Color, ToolsOn()));
            offsets.Add(Vector2.Round(game.Placed[1].Root.Position - original.Root.Position));
            game.Click("Delete");
        }

        // Nothing is held here, so both clicks must do nothing and the original survives.
        game.Click("Copy");
        game.Click("Delete");

        // One ground's width or height to either side. The repeated rounds collect all four
        // places.
        Assert.Equal([new(50, 0), new(-50, 0), new(0, 6), new(0, -6)], offsets);
        Assert.Equal([original], game.Placed);
        Assert.Equal((false, (false, false)), (View.ResizeArrows.IsActive, ToolsOn()));

        // Greyed while nothing is chosen, as there is nothing for them to act on.
        (bool, bool) ToolsOn() => (game.Find("Copy").Require<AnimatedButton>().Interactable,
            game.Find("Delete").Require<AnimatedButton>().Interactable);
    }

    [Fact]
    public void Slider_wheel_and_pinch_zoom_within_the_largest_view_and_a_pinch_drags_nothing()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        (Camera camera, Rect track) = (View.Camera, View.Slider.Transform.WorldRect);
        Vector2 centre = camera.Transform.Position;
        Assert.Equal(120, camera.Size);
        game.Drag(track.Center, track.Center - new Vector2(track.Width, 0));
        // The left end of the bar gives the largest view, 192, and a large turn of the wheel stops
        // at the smallest, 48.
        Assert.Equal(192, camera.Size);
        game.MovePointer(new(270, 700));
        game.TurnWheel(100);
        Assert.Equal(48, camera.Size);

        Pinch(100);
        Pinch(50);
        // Fingers half as far apart double the size from 48 to 96. The slider then stands at (96 -
        // 48) / (192 - 48), a third.
        Assert.Equal((96, 1 / 3f), (camera.Size, View.Slider.Value));
        // Both fingers on one point leave no distance to divide by, and the size must still stop
        // at 192.
        Pinch(0);
        Assert.Equal((192, centre), (camera.Size, camera.Transform.Position));

        void Pinch(float reach)
        {
            // The fingers sit evenly about one point, so their middle does not move and any shift
            // of the view would be an error.
            game.App.Input.Feed.Touch(1, new(270 - reach, 700));
            game.App.Input.Feed.Touch(2, new(270 + reach, 700));
            game.Step(2);
        }
    }

    [Fact]
    public void The_keys_of_a_desktop_editor_and_the_ends_of_the_zoom_bar_zoom_and_delete_as_the_bar_and_the_button_do()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        Camera camera = View.Camera;
        Assert.Equal(120, camera.Size);

        game.Type(Key.Plus);
        game.Type(Key.Plus);
        // A step is a tenth of the range of 144, or 14.4, so two steps lead from 120 to 91.2. The
        // button and the key below each give one step back.
        Assert.Equal(120 - 2 * 0.1f * 144, camera.Size, 0.01f);
        game.Click("Zoom out");
        game.Type(Key.Minus);
        Assert.Equal(120, camera.Size, 0.01f);
        game.Click("Zoom in");
        Assert.Equal(120 - 0.1f * 144, camera.Size, 0.01f);

        EditedObjectInfo saw = game.Place("Saw", 0, 0);
        game.Type(Key.Backspace);
        Assert.Empty(game.Placed);
        game.Place("Saw", 0, 0);
        game.Type(Key.Delete);
        Assert.Empty(game.Placed);
        Assert.Null(View.Holding);
    }

    [Fact]
    public void The_zoom_bar_closes_in_towards_its_plus_end_at_the_right_as_a_desktop_zoom_bar_does()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        Camera camera = View.Camera;
        Rect bar = game.Find("Zoom").Transform.WorldRect;
        Assert.True(game.PointOf(game.Find("Zoom in")).X > bar.Max.X && game.PointOf(game.Find("Zoom out")).X < bar.Min.X);

        float start = camera.Size;
        // Two pixels inside the end, so that the click still lands on the bar.
        game.Click(new Vector2(bar.Max.X - 2, bar.Center.Y));
        float closest = camera.Size;
        game.Click(new Vector2(bar.Min.X + 2, bar.Center.Y));
        Assert.True(closest < start && camera.Size > start, $"From {start}, the right end gave {closest} and the left {camera.Size}");
    }

    /// <summary>
    /// Drags a handle by a distance in world units. Dividing by the units per pixel keeps the
    /// travel the same at any zoom or window size: at 0.25, ten units take 40 pixels. The object
    /// must be held, or its handles cannot be found.
    /// </summary>
    private static void Pull(HeadlessGame game, string handle, Vector2 travel)
    {
        Vector2 from = game.PointOf(game.Find(handle));
        game.Drag(from, from + travel / View.Camera.UnitsPerPixel);
    }
}
