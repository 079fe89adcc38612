using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;

namespace Tumblebones.Lab.Monkeys;

/// <summary>Plays a fresh install at random, and stops at the first fault. The same seed gives the same run.</summary>
public sealed partial class Monkey : IDisposable
{
    private static readonly string[] Languages = ["en", "en", "de", "ru", "es", "it", "ja"];

    private readonly RandomSource _random;
    private readonly HeadlessHost _game;
    private readonly Wayfinder _wayfinder;
    private readonly ScriptedPicturePicker _picker = new();
    private readonly PhotoFolder _photos = new();
    private readonly List<string> _scenes = [];
    private readonly List<string> _actions = [];

    /// <summary>The frames of the runs of the game before this one.</summary>
    private long _earlierFrames;

    /// <param name="scene">A scene that every start of the game goes on to, as with the program's own option.</param>
    public Monkey(int seed, string? scene = null)
    {
        _random = new RandomSource(seed);
        _picker.PicturesFolder = _photos.Root;
        HashSet<string> everOwned = [];
        var platform = new PlatformServices { PicturePicker = _picker, Device = new() { Language = _random.Pick(Languages) } };
        _game = new HeadlessHost(Install, new HeadlessOptions { Seed = seed, Platform = platform });
        _wayfinder = new Wayfinder(_game, Note);

        void Install(Application app)
        {
            GameContent.Install(app, scene);
            app.Scenes.Spawn(new Auditor { EverOwned = everOwned });
            app.Log.Written += _ => NoteScene(app.Scenes.Current);
        }
    }

    /// <summary>Raised before each action with its line, so that even a run that hangs leaves a trail.</summary>
    public event Action<string>? Acting;

    private TimeSpan Played => TimeSpan.FromSeconds((_earlierFrames + _game.App.Time.FrameCount) * HeadlessHost.FrameSeconds);

    /// <summary>Plays for some of the game's time, in which clock jumps do not count, and then goes back to the menu.</summary>
    public MonkeyReport Play(TimeSpan time)
    {
        try
        {
            while (Played < time)
                Act();
            GoHome();
            return new MonkeyReport(_scenes, _actions, Fault: null);
        }
        catch (Exception fault)
        {
            return new MonkeyReport(_scenes, _actions, fault);
        }
    }

    public Picture Screenshot() => _game.Screenshot();

    public void Dispose()
    {
        _photos.Dispose();
        _game.Dispose();
    }

    private void NoteScene(string scene)
    {
        if (scene != "" && !_scenes.Contains(scene))
            _scenes.Add(scene);
    }

    private void Note(string action)
    {
        _actions.Add($"{Played:h\\:mm\\:ss\\.ff} [{_game.App.Scenes.Current}] {action}");
        Acting?.Invoke(_actions[^1]);
    }

    /// <summary>One of the choices, each as likely as its weight.</summary>
    private T Draw<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        float left = _random.Range(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
