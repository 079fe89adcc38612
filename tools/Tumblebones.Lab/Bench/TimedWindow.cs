using System.Diagnostics;
using Tumblebones.Desktop.Devices;
using Tumblebones.Desktop.Windowing;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Lab.Bench;

/// <summary>
/// The game's own window, in which a headless host's frames run one straight after another. A frame's time is all of it:
/// events, updating, drawing, showing, and the graphics card's finishing.
/// </summary>
internal sealed class TimedWindow : IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private readonly GameWindow _window = new(Size, waitForDisplay: false);
    private readonly Dictionary<Application, WindowHost> _hosts = [];
    private FrameTimes? _times;
    private bool _isDrawnInFull;

    public TimedWindow()
    {
        if (!_window.UsesOpenGl)
            throw new InvalidOperationException("The window has no OpenGL.");
        _window.Show();
    }

    /// <summary>For a host whose frames are to be shown here.</summary>
    public HeadlessOptions Options => new() { RunFrame = RunFrame };

    /// <summary>Times the frames that <paramref name="play"/> runs, adding to <paramref name="times"/> when given.</summary>
    /// <param name="isDrawnInFull">Has every frame drawn, even one that shows just what the window shows already.</param>
    public FrameTimes Time(Action play, FrameTimes? times = null, bool isDrawnInFull = false)
    {
        (_times, _isDrawnInFull) = (times ??= new FrameTimes(), isDrawnInFull);
        play();
        (_times, _isDrawnInFull) = (null, false);
        return times;
    }

    public void Dispose() => _window.Dispose();

    private void RunFrame(Application app, double seconds)
    {
        if (!_hosts.TryGetValue(app, out WindowHost? host))
            _hosts[app] = host = new WindowHost(_window, new WindowDevices(_window), app);

        if (_isDrawnInFull)
            _window.Expose();
        long began = Stopwatch.GetTimestamp();
        host.RunFrame(seconds);
        _window.FinishDrawing();
        _times?.Add(began);
    }
}
