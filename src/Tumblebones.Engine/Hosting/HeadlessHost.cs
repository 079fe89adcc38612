using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Tumblebones.Engine.Hosting;

/// <summary>
/// Runs an application without a window, as fast as it can, on a stepped clock and with a synthetic pointer. A fault
/// in any callback is thrown from the call that ran the frame.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Action<Application> _install;
    private readonly HeadlessOptions _options;
    private readonly DataFolder _data;
    private readonly List<LogEntry> _log = [];
    private Exception? _fault;

    /// <param name="install">Registers scenes and resources, and asks for the first scene.</param>
    public HeadlessHost(Action<Application>? install = null, HeadlessOptions? options = null)
    {
        (_install, _options) = (install ?? (_ => { }), options ?? new());
        _data = new DataFolder(_options.DataFolder ?? Directory.CreateTempSubdirectory("tumblebones-").FullName);
        App = Start();
    }

    public Application App { get; private set; }
    public FakeTimeProvider Clock => _options.Clock;
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Brings a newly built tree into the scene.</summary>
    public T Spawn<T>(T element) where T : SceneElement => App.Scenes.Spawn(element);

    /// <summary>The active component of this type that the scene is known to hold.</summary>
    public T Find<T>() where T : class =>
        App.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>The active object of this name; of several, one that the pointer can reach.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).OrderByDescending(CanClick).FirstOrDefault()
        ?? throw new InvalidOperationException($"The scene has no active object named \"{name}\".");

    public IEnumerable<SceneObject> FindAll(string name) =>
        App.Scenes.Roots.SelectMany(ActiveTree).Where(candidate => candidate.Name == name);

    /// <summary>The texts of all active labels.</summary>
    public IEnumerable<string> Texts() => App.Scenes.FindAll<Label>().Select(label => label.Text);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            _options.RunFrame(App, FrameSeconds);
            ThrowFault();
        }
    }

    /// <summary>Runs for some seconds of real time, as the game counts it.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until a condition holds, and fails if it does not within the limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        App.MakeCurrent();
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"The condition did not come true within {limitSeconds} s.");
            Step();
        }
    }

    /// <summary>Lets a long time pass in one frame, as when the machine sleeps.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        _options.RunFrame(App, time.TotalSeconds);
        ThrowFault();
    }

    /// <summary>Closes the game and starts it again on the same saved values and files.</summary>
    /// <param name="after">How long it stays closed.</param>
    public virtual void Restart(TimeSpan after = default)
    {
        App.Dispose();
        ThrowFault();
        Clock.Advance(after);
        App = Start();
    }

    /// <summary>The screen point of an interface object's centre, or of a world object's origin.</summary>
    public Vector2 PointOf(SceneElement element) =>
        element.GetInParents<Canvas>() is null && App.Instances.Get<Camera>() is { } camera
            ? camera.WorldToScreen(element.Transform.Position)
            : element.Transform.WorldRect.Center;

    /// <summary>Whether a press on the middle of an object would land on it.</summary>
    public bool CanClick(SceneElement element) =>
        element.IsActive && new Rect(Vector2.Zero, App.Screen.Size).Contains(PointOf(element))
        && App.Input.ObjectAt(PointOf(element))?.Transform.IsAtOrBelow(element) == true;

    public void MovePointer(Vector2 point)
    {
        App.Input.Feed.MouseMoved(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        MovePointer(point);
        App.Input.Feed.MouseButton(isDown: true);
        Step();
    }

    /// <summary>Presses on an object as a player would: once it is on the screen, uncovered and has come to rest.</summary>
    public void Press(SceneElement element)
    {
        const float Patience = 3;
        Vector2? previous = null;
        for (float waited = 0; waited < Patience && !(CanClick(element) && previous == PointOf(element)); waited += FrameSeconds)
        {
            previous = PointOf(element);
            Step();
        }
        if (!CanClick(element))
            throw new InvalidOperationException(
                $"\"{element.Owner}\" cannot be pressed: at {PointOf(element)} is \"{App.Input.ObjectAt(PointOf(element))}\".");
        Press(PointOf(element));
    }

    public void Release()
    {
        App.Input.Feed.MouseButton(isDown: false);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <inheritdoc cref="Press(SceneElement)"/>
    public void Click(SceneElement element)
    {
        Press(element);
        Release();
    }

    /// <summary>Clicks the object of this name, waiting a little for it to appear.</summary>
    public void Click(string name)
    {
        for (int frames = 0; frames < 3 / FrameSeconds && !FindAll(name).Any(CanClick); frames++)
            Step();
        Click(Find(name));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(float notches)
    {
        App.Input.Feed.Wheel(notches);
        Step();
    }

    public void Type(string text)
    {
        App.Input.Feed.Text(text);
        Step();
    }

    public void Type(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        App.Input.Feed.KeyDown(key, modifiers);
        App.Input.Feed.KeyUp(key);
        Step();
    }

    /// <summary>Asks the game to close, as a window's close button does, and runs the frame that hears of it.</summary>
    public void RequestClose()
    {
        App.Post(App.RequestClose);
        Step();
    }

    /// <summary>Draws the frame as a window would show it.</summary>
    public Picture Screenshot()
    {
        var picture = new Picture(Picture.Render((int)App.Screen.Width, (int)App.Screen.Height, canvas => App.Draw(canvas)));
        ThrowFault();
        return picture;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        if (_options.DataFolder is null)
            Directory.Delete(_data.Root, recursive: true);
        ThrowFault();
    }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.IsActive ? root.Transform.Children.SelectMany(child => ActiveTree(child.Owner)).Prepend(root) : [];

    private Application Start()
    {
        var log = new Log { IsVerbose = true };
        log.Written += entry =>
        {
            lock (_log)
                _log.Add(entry);
            _fault ??= entry.Exception;
        };
        var app = new Application(new ApplicationOptions
        {
            Data = _data,
            Preferences = _options.Preferences,
            Platform = _options.Platform,
            Clock = Clock,
            Log = log,
            Seed = _options.Seed,
        });
        app.Screen.Size = _options.ScreenSize;
        _install(app);
        return app;
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }
}
