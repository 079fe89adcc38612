using System.Diagnostics;
using SDL;
using Tumblebones.Desktop.Devices;
using Tumblebones.Engine.Hosting;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Windowing;

/// <summary>Runs an application in a window: takes the events, steps it, and shows the frame.</summary>
public sealed unsafe class WindowHost(GameWindow window, WindowDevices devices, Application app)
{
    private readonly InputTranslator _input = new(window, app.Input.Feed);
    private string _shownScene = "";

    /// <summary>Runs in real time, asleep between frames, until the game closes or <paramref name="mustStop"/>.</summary>
    public void Run(Func<bool> mustStop)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        TimeSpan lastFrame = TimeSpan.Zero;
        while (!app.IsClosing && !mustStop())
        {
            TimeSpan now = clock.Elapsed;
            RunFrame((now - lastFrame).TotalSeconds);
            lastFrame = now;
            SDL_DelayNS((ulong)pacer.WaitAfterFrame(clock.Elapsed, app.TargetFrameRate).TotalNanoseconds);
        }
        // A game ended from outside closes as quietly as by its window, which a player may take for a crash.
        if (!app.IsClosing)
            app.Log.Info("Ended by a signal from the system");
    }

    /// <summary>Runs one frame at once, as if <paramref name="seconds"/> had passed since the last.</summary>
    public void RunFrame(double seconds)
    {
        TakeEvents();
        app.Log.Guard((app.Screen, window.SizeInPixels), static frame => frame.Screen.Size = frame.SizeInPixels);
        app.Log.Guard((app, seconds), static frame => frame.app.Step(frame.seconds));
        window.AcceptText(app.Input.Focus is not null);
        devices.Advance();
        window.Present(app);
        if (_shownScene == app.Scenes.Current)
            return;
        app.Log.Info($"Showing scene {_shownScene = app.Scenes.Current}");
        NativeHeap.Reclaim();
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // The game hears of it in the frame, where it may hold it to ask about unsaved work.
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                app.Post(app.RequestClose);
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                window.Expose();
            _input.Handle(happened);
            devices.Handle(happened, app);
        }
        _input.Follow();
    }
}
