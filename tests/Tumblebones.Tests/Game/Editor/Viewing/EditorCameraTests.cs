/*
 * Covers the editor camera: panning, gliding, and zooming by wheel, key, pinch and slider. The
 * first tests use a bare host with just the camera rig, which the constructor builds afresh for
 * each test with the pointer already at Start. The later ones open the whole editor, where panels
 * and cards compete with the view for the same input. A recurring check notes the world point
 * under the pointer and expects it to stay there after the gesture. The last test is apart from
 * these and checks the blur applied to pictures.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor.Pictures;
using Tumblebones.Game.Editor.Viewing;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Viewing;

public sealed class EditorCameraTests : IDisposable
{
    private static readonly Vector2 Start = new(200, 600);

    private readonly HeadlessHost _host = new();
    private readonly CameraScrollAndZoom _rig;

    public EditorCameraTests()
    {
        _rig = _host.Spawn(new CameraScrollAndZoom { ZoomOutKey = Key.Minus }.With(new Camera()));
        _host.MovePointer(Start);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_pans_once_it_has_passed_the_threshold_and_never_leaves_the_area()
    {
        _host.Press(Start);
        _host.MovePointer(Start + new Vector2(9, 0));
        Assert.Equal(Vector2.Zero, _rig.Transform.Position);

        Vector2 held = _rig.CursorPosition;
        // Eleven pixels pass the threshold that nine did not. The second point is nearer to the
        // start than nine pixels, yet the view still follows, as the threshold counts once per
        // press.
        foreach (Vector2 way in (Vector2[])[new(11, 0), new(2, 3)])
        {
            _host.MovePointer(Start + way);
            AssertNear(held, _rig.CursorPosition);
        }

        _host.MovePointer(Start + new Vector2(-2000, 2000));
        // The drag asks for far more than the area allows, so the position stops at its limits.
        Assert.Equal(new Vector2(50, -50), _rig.Transform.Position);
    }

    /// <summary>
    /// The last two rows start at the limits, 1 and 100, and must stay there when the wheel pushes
    /// further.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 48.03f)]
    [InlineData(1, 1, 1)]
    [InlineData(100, -1, 100)]
    public void The_wheel_zooms_about_the_pointer(float size, float notches, float expected)
    {
        _rig.SetZoom(size);
        Vector2 held = _rig.CursorPosition;

        _host.TurnWheel(notches);

        Assert.Equal(expected, _rig.Camera.Size, tolerance: 0.01f);
        AssertNear(held, _rig.CursorPosition);
    }

    [Fact]
    public void A_held_key_zooms_out_and_spreading_fingers_zoom_in()
    {
        InputFeed feed = _host.App.Input.Feed;
        feed.KeyDown(Key.Minus);
        _host.Run(0.85f);
        // Not yet at the limit after 0.85 seconds but close to it, which bounds the speed from
        // both sides. A tenth of a second later it has stopped at exactly 100.
        Assert.InRange(_rig.Camera.Size, 95, 99.9f);
        _host.Run(0.1f);
        Assert.Equal(100, _rig.Camera.Size);
        feed.KeyUp(Key.Minus);

        feed.Touch(1, Start);
        feed.Touch(2, Start + new Vector2(100, 0));
        _host.Step(3);
        // The gap widens from 100 to 196 pixels, which brings the size down from 100.
        feed.Touch(2, Start + new Vector2(196, 0));
        _host.Step();
        Assert.Equal(94.08f, _rig.Camera.Size, tolerance: 0.01f);
    }

    [Fact]
    public void Each_tap_of_a_key_zooms_as_far_as_a_notch_of_the_wheel_even_two_within_a_frame()
    {
        _rig.SetZoom(50);
        _host.TurnWheel(-1);
        _host.TurnWheel(-1);
        float twoNotches = _rig.Camera.Size;

        _rig.SetZoom(50);
        InputFeed feed = _host.App.Input.Feed;
        for (int tap = 0; tap < 2; tap++)
        {
            // Down and up both arrive before the next step, so the key is never held when a frame
            // looks. Each tap has to be counted from the events.
            feed.KeyDown(Key.Minus);
            feed.KeyUp(Key.Minus);
        }
        _host.Step(3);

        Assert.Equal(twoNotches, _rig.Camera.Size, tolerance: 0.01f);
    }

    [Fact]
    public void A_glide_carries_a_pan_on_until_the_next_press()
    {
        _rig.Inertia = true;
        _host.Drag(Start, Start - new Vector2(30, 0));
        float released = _rig.Transform.Position.X;
        _host.Step(5);
        _host.Press(Start);
        float caught = _rig.Transform.Position.X;
        _host.Step(5);

        // The pan must go on by more than a unit after release, or the stop after the press would
        // prove nothing.
        Assert.True(caught > released + 1);
        Assert.Equal(caught, _rig.Transform.Position.X);
    }

    [Fact]
    public void Gestures_on_the_panels_leave_the_view_alone_and_the_slider_follows_the_zoom_both_ways()
    {
        using var game = new HeadlessGame();
        Camera camera = game.Edit(SavedLevel("Test")).CameraScrollAndZoom.Camera;
        Slider slider = game.Find("Zoom").Require<Slider>();

        game.Drag(game.PointOf(game.Find("Add Saw")), Start);
        game.MovePointer(game.PointOf(game.Find("Palette")));
        game.TurnWheel(-1);
        // Neither the drag that began on the palette nor the wheel above it may move or zoom the
        // view.
        Assert.Equal((Vector2.Zero, 75), (camera.Transform.Position, camera.Size));

        game.App.Input.Feed.KeyDown(Key.Minus);
        game.Step(5);
        game.App.Input.Feed.KeyUp(Key.Minus);
        game.Step(2);
        // Unlike the wheel, the key works with the pointer over a panel, and it keeps the centre.
        Assert.Equal((Vector2.Zero, true), (camera.Transform.Position, camera.Size > 75));

        float before = slider.Value;
        game.MovePointer(Start);
        Vector2 held = camera.ScreenToWorld(Start);
        game.TurnWheel(1);
        game.Step();
        AssertNear(held, camera.ScreenToWorld(Start));
        Assert.True(slider.Value > before);

        // Pulling far below the bar sets the widest view; zooming in raised the slider's value
        // just above.
        game.Drag(game.PointOf(slider), game.PointOf(slider) - new Vector2(0, 300));
        Assert.Equal(game.Find<CameraScrollAndZoom>().MaxZoom, camera.Size);
    }

    [Theory]
    [InlineData("options")]
    [InlineData("unsaved work")]
    public void Neither_the_wheel_nor_the_zoom_keys_reach_the_view_under_a_card(string card)
    {
        using var game = new HeadlessGame();
        Camera camera = game.Edit(SavedLevel("Test")).CameraScrollAndZoom.Camera;
        // The level has to be changed, or the close request would go through instead of bringing
        // up the card.
        game.Click("Add Saw");
        game.MovePointer(Start);
        if (card == "options")
            game.Type(Key.Escape);
        else
            game.RequestClose();
        game.Run(1);
        // Read once the card is up, so that only input given beneath it can change the size.
        float size = camera.Size;

        game.TurnWheel(-1);
        Assert.Equal(size, camera.Size);
        game.Type(Key.Plus);
        game.App.Input.Feed.KeyDown(Key.Minus);
        game.Step(5);
        game.App.Input.Feed.KeyUp(Key.Minus);
        game.Step(2);

        Assert.Equal(size, camera.Size);
    }

    [Fact]
    public void A_blur_averages_its_window_and_repeats_the_edge()
    {
        Picture picture = Picture.FromPixels(4, 1, [90, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 30, 0, 255]);

        byte[] blurred = ScreenshotAndBlur.GetBlurred(picture, radius: 1, iterations: 1).ToPixels();

        // With radius 1 each value is the mean of three. The first red is (90 + 90 + 0) / 3 = 60,
        // as the edge stands in for its missing neighbour, and the second is 90 / 3 = 30. Green
        // mirrors this at the other end with 10 and 20.
        Assert.Equal([60, 0, 0, 255, 30, 0, 0, 255, 0, 10, 0, 255, 0, 20, 0, 255], blurred);
    }
}
