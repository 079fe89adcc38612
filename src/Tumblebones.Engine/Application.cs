using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumblebones.Engine;

/// <summary>One running game. It owns everything the game has; a host makes it and steps it frame by frame.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? _current;

    private readonly ConcurrentQueue<Action> _posted = [];
    private Painter? _painter;
    private Func<SKCanvas, bool, ulong>? _drawFrame;

    /// <summary>Whether the frame goes to a window, which shows it at once; a picture taken of a frame waits for all its art.</summary>
    private bool _drawsToWindow;

    public Application(ApplicationOptions options)
    {
        (Data, Preferences, Platform, Clock, Log) =
            (options.Data, options.Preferences, options.Platform, options.Clock, options.Log);
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Scenes = new SceneManager(this);
        Input = new InputState(this);
        Interface = new CanvasStack(Screen);
        Steps = new StepRunner(Log);
        Routines = new RoutineScheduler(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Physics = new PhysicsWorld(Log);
        MakeCurrent();
    }

    /// <summary>The application that this thread made or stepped last.</summary>
    public static Application Current =>
        _current ?? throw new InvalidOperationException("No application is running on this thread.");

    public SceneManager Scenes { get; }
    public ResourceStore Resources { get; } = new();
    public ObjectPool Pool { get; } = new();
    public InstanceRegistry Instances { get; } = new();
    public GameTime Time { get; } = new();
    public PhysicsWorld Physics { get; }
    public Screen Screen { get; } = new();
    public AudioMixer Audio { get; } = new();
    public InputState Input { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public PlatformServices Platform { get; }
    public Log Log { get; }

    /// <summary>The only source of wall-clock time.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The date and time of day on the player's clock.</summary>
    public DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Chance for the rules: the same seed and inputs give the same game.</summary>
    public RandomSource Random { get; }

    /// <summary>Chance for what is only seen or heard, so that a change of looks never changes a round.</summary>
    public RandomSource CosmeticRandom { get; }

    /// <summary>The frames a second that a host with a window should keep to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game is to end: its host runs no frame after this one.</summary>
    public bool IsClosing { get; private set; }

    internal CanvasStack Interface { get; }
    internal StepRunner Steps { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; }
    internal Interpolator Interpolator { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>Runs an action at the start of the next frame. This is the one member that any thread may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// The player asks to close the game, as with a window's close button. It closes unless an active
    /// <see cref="ICloseGuard"/> holds the request to ask first.
    /// </summary>
    public void RequestClose()
    {
        if (!IsClosing && !Scenes.FindAll<ICloseGuard>().Any(guard => guard.HoldsClose()))
            Close();
    }

    /// <summary>Ends the game after this frame, as any close does.</summary>
    public void Close() => IsClosing = true;

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">The real time since the last one.</param>
    public void Step(double realSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(realSeconds);
        Audio.Advance(realSeconds);
        Log.Guard(Scenes, static scenes => scenes.ActivatePending());
        Steps.StartNewcomers();
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out Action? action); waiting--)
            Log.Guard(action);
        Log.Guard(Input, static input => input.BeginFrame());

        while (Time.NextStep())
            StepPhysics();

        Steps.Run(ComponentSteps.Frame);
        Routines.Resume(WaitKind.Frame);
        Tweens.Advance();
        Steps.Run(ComponentSteps.LateFrame);
        Routines.Resume(WaitKind.EndOfFrame);
        Scenes.DestroyDoomed();
        Preferences.Commit();
    }

    /// <summary>Destroys the scene, then the objects that outlive scenes, and stores what they wrote on their way out.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyRoots(persistent: false);
        Scenes.DestroyRoots(persistent: true);
        Preferences.Commit();
        _painter?.Dispose();
        _current = null;
    }

    /// <summary>Draws the frame into a window.</summary>
    /// <returns>False when the window shows that frame already, and nothing was drawn.</returns>
    public bool Draw(WindowSurface surface)
    {
        _drawsToWindow = true;
        try
        {
            if (surface.Rehearsal.DrawNext(PainterOn(surface.Canvas)))
                surface.Flush();
            return surface.StillFrames.Draw(surface.Canvas, Screen.Size, _drawFrame ??= Draw);
        }
        finally
        {
            _drawsToWindow = false;
        }
    }

    /// <summary>Draws the world and then the interface on a canvas of the screen's size.</summary>
    /// <param name="isDry">Only to say what it would show (<see cref="Painter.Begin"/>).</param>
    /// <returns>The signature of what was drawn.</returns>
    internal ulong Draw(SKCanvas canvas, bool isDry = false)
    {
        MakeCurrent();
        Painter painter = PainterOn(canvas, isDry);
        int unclipped = canvas.Save();
        Log.Guard((App: this, Painter: painter), static frame =>
        {
            if (Camera.Main is { IsRunning: true } camera)
                camera.DrawScreen(frame.Painter);
            else
                frame.Painter.Clear(Color.Black);
            frame.App.Interface.Draw(frame.Painter);
        });
        painter.End();
        canvas.RestoreToCount(unclipped);
        return painter.Signature;
    }

    private Painter PainterOn(SKCanvas canvas, bool isDry = false)
    {
        _painter ??= new Painter();
        _painter.Begin(canvas, Screen.Size, artMayLag: _drawsToWindow, isDry);
        return _painter;
    }

    private void StepPhysics()
    {
        Interpolator.BeginStep();
        Steps.Run(ComponentSteps.PhysicsStep);
        Routines.Resume(WaitKind.PhysicsStep);
        Physics.Step(Time.FixedStep);
        Interpolator.EndStep();
    }
}
