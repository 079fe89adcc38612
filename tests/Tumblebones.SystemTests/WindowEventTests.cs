/*
 * Puts hand-made SDL events into the queue of a GameWindow on SDL's dummy video driver, and checks
 * what the game makes of them. The constructor ties the window, its devices and a headless host
 * together, so that one step of the host runs one frame of the window. Send pushes a single event
 * and steps once; tests that need several events in a frame, or none, push and step by themselves.
 * The window is 200 by 400, and SDL counts y down from the top while the game counts it up from
 * the bottom, so a mouse at y 100 is read as 300.
 */
using SDL;
using Tumblebones.Desktop.Devices;
using Tumblebones.Desktop.Windowing;
using Tumblebones.Engine.Hosting;
using static SDL.SDL3;

namespace Tumblebones.SystemTests;

/// <summary>What a virtual screen cannot do to a window is put straight into the queue of one that has no screen.</summary>
public sealed unsafe class WindowEventTests : IDisposable
{
    private readonly GameWindow _window;
    private readonly HeadlessHost _host;

    public WindowEventTests()
    {
        // Must come before the window is created, since SDL picks its driver when video starts.
        // The override priority beats a driver set in the environment.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _window = new GameWindow(new WindowSize(200, 400));
        var devices = new WindowDevices(_window);
        // The host's callback fills this in, while RunFrame captures the variable itself. A frame
        // that ran before then would do nothing.
        WindowHost? frames = null;
        _host = new HeadlessHost(app => frames = new WindowHost(_window, devices, app), new HeadlessOptions
        {
            Platform = devices.AddTo(new PlatformServices(), Assert.Fail),
            RunFrame = (_, seconds) => frames?.RunFrame(seconds),
        });
    }

    private InputState Input => _host.App.Input;

    public void Dispose()
    {
        // The host's frames use the window, so the host goes first.
        _host.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_cancelled_touch_lets_go()
    {
        // Finger positions are fractions of the window: 0.25 of 200 is x 50, and 0.25 of 400 is
        // 100 from the top, so 300 from the bottom.
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f);
        Assert.Equal((true, new Vector2(50, 300)), (Input.WasPressed, Input.PointerPosition));

        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 1, 1);
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, 0.5f, 0.5f);
        // The moved first finger is at the middle, and the second, at (1, 1), is in the bottom
        // right corner, which the game reads as (200, 0).
        Assert.Equal([new(100, 200), new(200, 0)], Input.Touches);

        // Lifting the second finger must neither end the first one's press nor move the pointer.
        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 2, 1, 1);
        Assert.Equal((true, new Vector2(100, 200)), (Input.IsPressed, Input.PointerPosition));

        // A cancelled touch counts as a release and also leaves the list of touches.
        Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 1, 0.5f, 0.5f);
        Assert.Equal((true, 0), (Input.WasReleased, Input.Touches.Count));
    }

    [Theory]
    [InlineData("a motion without the button")]
    [InlineData("the pointer coming back")]
    [InlineData("the window losing focus")]
    [InlineData("a second press")]
    public void A_release_that_went_unseen_ends_the_press_as_soon_as_the_window_learns_of_it(string cue)
    {
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 50, 100);
        // The motion says that the left button is still held, so the press goes on and moves to
        // (150, 300).
        Send(Motion(150, 100, SDL_MouseButtonFlags.SDL_BUTTON_LMASK));
        Assert.True(Input.IsPressed, "A drag ended before its release.");

        // Each cue shows that the button must have come up unseen: nothing is held, the pointer or
        // focus has changed, or a press arrives during a press.
        Send(cue switch
        {
            "a motion without the button" => Motion(20, 20, held: 0),
            "the pointer coming back" => new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER } },
            "the window losing focus" => new() { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } },
            _ => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 20, 20),
        });
        // Where it was last seen pressed.
        Assert.Equal((true, new Vector2(150, 300)), (Input.WasReleased, Input.PointerPosition));

        // The next click is a click of its own, and not the old press's release.
        if (cue != "a second press")
            Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 20, 20);
        else
            _host.Step();
        // A second press was itself the cue, so one more step without a new event must bring it
        // out, a frame after the release. The y of 20 becomes 380.
        Assert.Equal((true, new Vector2(20, 380)), (Input.WasPressed, Input.PointerPosition));
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 20, 20);
        Assert.True(Input.WasReleased);
    }

    [Fact]
    public void A_drag_follows_the_pointer_where_the_system_lost_a_motion_and_the_release_keeps_its_place()
    {
        SDL_Window* window = SDL_GetWindows()![0];
        // With its corner at the origin, points in the window and on the desktop have the same
        // numbers.
        SDL_SetWindowPosition(window, 0, 0);
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 50, 100);

        // The motion that brings the pointer back into the window is all that goes astray.
        SDL_WarpMouseInWindow(window, 150, 100);
        // Drops the motion that the warp may have queued, while SDL still knows the pointer's new
        // place. The step is therefore called directly, with no event to tell of the move.
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_MOTION);
        _host.Step();
        Assert.Equal((true, new Vector2(150, 300)), (Input.IsPressed, Input.PointerPosition));

        // The release comes with the stale point of the last motion seen.
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 50, 100);
        // The stale y of 100 would also give 300, so it is x that tells the two places apart: 150
        // is kept and 50 ignored.
        Assert.Equal((true, new Vector2(150, 300)), (Input.WasReleased, Input.PointerPosition));
    }

    [Fact]
    public void A_dropped_file_reaches_the_game_by_its_name()
    {
        List<string> dropped = [];
        _host.App.Platform.PicturePicker.FileDropped += dropped.Add;

        // SDL reads the path as UTF-8 up to a zero byte, which a u8 literal has after its end. It
        // must stay pinned until Send has run the frame that reads it.
        fixed (byte* path = "/pictures/моё лицо.png"u8)
            Send(new SDL_Event { drop = new() { type = SDL_EventType.SDL_EVENT_DROP_FILE, data = path } });

        Assert.Equal(["/pictures/моё лицо.png"], dropped);
    }

    [Fact]
    public void A_key_pressed_and_released_between_two_frames_is_seen_for_one()
    {
        // Both events are pushed before any step. Send would run a frame between them and miss the
        // case under test.
        foreach (SDL_EventType type in (SDL_EventType[])[SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_EventType.SDL_EVENT_KEY_UP])
        {
            var happened = new SDL_Event { key = new() { type = type, key = SDL_Keycode.SDLK_MINUS } };
            Assert.True(SDL_PushEvent(&happened));
        }

        _host.Step();
        // Although the key is already up, the first frame must show it both pressed and held; the
        // next frame shows neither.
        Assert.Equal((true, true), (Input.WasKeyPressed(Key.Minus), Input.IsKeyHeld(Key.Minus)));
        _host.Step();
        Assert.Equal((false, false), (Input.WasKeyPressed(Key.Minus), Input.IsKeyHeld(Key.Minus)));
    }

    /// <summary>A card that any key closes hears every key but a modifier, which may be the start of a switch to another window.</summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_TAB, true)]
    [InlineData(SDL_Keycode.SDLK_Q, true)]
    [InlineData(SDL_Keycode.SDLK_F5, true)]
    [InlineData(SDL_Keycode.SDLK_LSHIFT, false)]
    [InlineData(SDL_Keycode.SDLK_LALT, false)]
    [InlineData(SDL_Keycode.SDLK_RCTRL, false)]
    public void A_key_with_no_meaning_of_its_own_is_still_a_key_pressed(SDL_Keycode code, bool isSeen)
    {
        var happened = new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code } };
        Assert.True(SDL_PushEvent(&happened));

        _host.Step();
        // Only whether something was noted is checked, not which key it was.
        Assert.Equal(isSeen, Input.KeysPressedUnderHold.Count > 0);
    }

    /// <summary>
    /// The held buttons travel with each motion, and an empty set tells the window that a release
    /// was missed.
    /// </summary>
    private static SDL_Event Motion(float x, float y, SDL_MouseButtonFlags held) =>
        new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y, state = held } };

    private static SDL_Event Button(SDL_EventType type, float x, float y) => new()
    {
        button = new()
        {
            type = type,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            x = x,
            y = y,
        },
    };

    private void Mouse(SDL_EventType type, float x, float y) => Send(Button(type, x, y));

    private void Finger(SDL_EventType type, ulong finger, float x, float y) =>
        Send(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });

    private void Send(SDL_Event happened)
    {
        // SDL copies the event into its queue. The assertion keeps an event that was never queued
        // from passing for one the game ignored.
        Assert.True(SDL_PushEvent(&happened));
        _host.Step();
    }
}
