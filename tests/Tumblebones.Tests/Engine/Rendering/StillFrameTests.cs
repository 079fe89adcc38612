/*
 * Draws a small scene into a block of unmanaged memory and checks, frame by frame, whether
 * App.Draw says that it drew. The constructor ties the surface to that memory and spawns a camera,
 * a sprite, a polygon shape and a label. Frames steps the host and then draws, so a change made
 * between two calls of it is seen by the next step. Shown copies the pixels, which lets a test
 * compare the picture before and after a change.
 */
using System.Runtime.InteropServices;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.Rendering;

/// <summary>A window whose picture has not changed is not drawn again, and any change is drawn at once.</summary>
public sealed class StillFrameTests : IDisposable
{
    private const int Side = 100;

    private static readonly Sprite Square = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2h-2z" fill="#fff"/></svg>""");

    private readonly HeadlessHost _host = new(options: new() { ScreenSize = new(Side, Side) });
    private readonly CpuSurface _surface = new();
    /// <summary>
    /// Four bytes a pixel, 40,000 in all, which matches the stride of Side * 4 given to Attach.
    /// </summary>
    private readonly nint _pixels = Marshal.AllocHGlobal(Side * Side * 4);
    private readonly Camera _camera;
    private readonly SpriteRenderer _sprite;
    private readonly ShapeRenderer _steps;
    private readonly Label _label;

    public StillFrameTests()
    {
        _surface.Attach(_pixels, Side, Side, Side * 4);
        _camera = _host.Spawn(new Camera { Size = 5 });
        _sprite = _host.Spawn(new SpriteRenderer { Sprite = Square, Color = Color.White });
        // Filled in a batch of polygons, which a frame that is only said leaves out.
        _steps = _host.Spawn(new ShapeRenderer
        {
            Shape = Shape.Polygon(new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)),
            Color = Color.Hex(0x3366CC),
        }.At(-4, -4));
        _label = new Label { Text = "3", FontSize = 200 }.Sized(400, 300);
        _host.Spawn(new Canvas().Containing(_label));
    }

    public static TheoryData<string> Changes => ["moves", "turns red", "is hidden", "counts down", "zooms", "steps move"];

    public void Dispose()
    {
        // The surface goes before the memory it was attached to is freed.
        _surface.Dispose();
        Marshal.FreeHGlobal(_pixels);
        _host.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_picture_is_drawn_twice_and_then_only_when_it_changes(string change)
    {
        // Brings the picture to rest first, so that a later true can come from the change alone.
        Assert.Equal([true, true, false, false], Frames(4));
        byte[] before = Shown();

        // "zooms" has no arm of its own and falls to the last one, as would a new name in Changes
        // that is not added here.
        Action make = change switch
        {
            "moves" => () => _sprite.Transform.Position += new Vector2(3, 0),
            "turns red" => () => _sprite.Color = new Color(1, 0, 0),
            "is hidden" => () => _sprite.SetActive(false),
            "counts down" => () => _label.Text = "8",
            "steps move" => () => _steps.Transform.Position += new Vector2(0.5f, 0),
            _ => () => _camera.Size *= 2,
        };
        make();

        Assert.Equal([true, true, false], Frames(3));
        Assert.NotEqual(before, Shown());
    }

    [Fact]
    public void A_window_that_lost_its_picture_is_drawn_again()
    {
        Frames(3);

        _surface.Invalidate();

        Assert.Equal([true, true, false], Frames(3));
    }

    /// <summary>
    /// The spread runs the query at once, so the steps and draws happen in order during the call.
    /// </summary>
    private bool[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _host.Step();
        return _host.App.Draw(_surface);
    })];

    private byte[] Shown()
    {
        byte[] pixels = new byte[Side * Side * 4];
        Marshal.Copy(_pixels, pixels, 0, pixels.Length);
        return pixels;
    }
}
