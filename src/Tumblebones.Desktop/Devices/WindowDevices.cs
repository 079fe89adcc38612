/*
 * Joins one window's devices to the game in both directions. AddTo hands the rumble and the
 * picture picker to the game as services, while Handle and Advance feed those same two objects
 * with window events and the passing of frames.
 */
using SDL;
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Desktop.Devices;

/// <summary>The platform services that come with a window, and the events that concern them.</summary>
public sealed unsafe class WindowDevices(GameWindow window)
{
    private readonly ControllerRumble _rumble = new();
    private readonly SystemPicturePicker _picker = new(window.Handle);

    /// <param name="report">Is told of a link that could not be opened.</param>
    public PlatformServices AddTo(PlatformServices services, Action<string> report) => services with
    {
        Vibrator = _rumble,
        PicturePicker = _picker,
        Clipboard = new SystemClipboard(),
        Links = new SystemBrowser(report),
    };

    internal void Advance() => _rumble.Advance();

    internal void Handle(in SDL_Event happened, Application app)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                _rumble.Connect(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                _rumble.Disconnect(happened.gdevice.which);
                break;
            // The path becomes a managed string here, so the posted action does not depend on
            // SDL's event memory. A drop without text matches no case.
            case SDL_EventType.SDL_EVENT_DROP_FILE when SDL3.PtrToStringUTF8(happened.drop.data) is { } path:
                PostDrop(path, app);
                break;
        }
    }

    /// <summary>
    /// Goes through the application's queue, so FileDropped is not raised from inside the event
    /// handling.
    /// </summary>
    private void PostDrop(string path, Application app) => app.Post(() => _picker.Drop(path));
}
