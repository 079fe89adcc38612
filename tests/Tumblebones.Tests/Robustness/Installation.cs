using Tumblebones.Content;
using Tumblebones.Desktop.Launch;
using Tumblebones.Desktop.Services;
using Tumblebones.Engine.Hosting;
using Tumblebones.Lab.Monkeys;

namespace Tumblebones.Tests.Robustness;

/// <summary>A data folder, and the game on it with the desktop's own save file and services.</summary>
public sealed class Installation : IDisposable
{
    public const string SaveFile = "save.db";

    private readonly TemporaryFolder _folder = new();

    public string Root => _folder.Root;

    /// <summary>The preference keys that the game has asked for here, stored or not, and their types.</summary>
    public SortedDictionary<string, Type> Keys { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> Files => Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories);

    public Preferences OpenPreferences() => Preferences.Open(_folder.PathOf(SaveFile), _ => { });

    public Installation Copy()
    {
        var copy = new Installation();
        foreach (string file in Files)
            new DataFolder(copy.Root).WriteAllBytes(Path.GetRelativePath(Root, file), File.ReadAllBytes(file));
        return copy;
    }

    /// <summary>Starts the game and hands it over on the menu. An exception, a debt or a lost item fails the test.</summary>
    public void Play(Action<HeadlessHost, Wayfinder> play)
    {
        var data = new DataFolder(Root);
        var options = new HeadlessOptions { DataFolder = Root };
        var log = new Log();
        log.Written += new LogWriter(data, options.Clock, TextWriter.Null, verbose: false).Write;
        PlatformServices platform =
            DesktopServices.Create(data, Settings.Load(data, log.Error), new DeviceInfo(), options.Clock, log.Error);

        using IDisposable folderLock = DataFolderLock.Acquire(data);
        using Preferences preferences = OpenPreferences();
        preferences.KeyUsed += (key, type) => Keys[key] = type;
        using (var game = new HeadlessHost(Install, options with { Preferences = preferences, Platform = platform }))
        {
            var wayfinder = new Wayfinder(game);
            wayfinder.GoHome();
            play(game, wayfinder);
        }

        // The leaderboard works on another thread, and answers a query after all that came before it.
        platform.Database.QueryTopAsync("user", "amountCup", limit: 1).GetAwaiter().GetResult();

        static void Install(Application app)
        {
            GameContent.Install(app);
            app.Scenes.Spawn(new Auditor { EverOwned = [] });
            app.Scenes.Spawn(new Haste());
        }
    }

    /// <summary>Plays a round, tries what is behind each of the menu's buttons, and tries a match.</summary>
    public void Tour() => Play((game, wayfinder) =>
    {
        Assert.True(wayfinder.PlayRound(), "No round could be played.");
        wayfinder.GoHome();
        game.Run(1);
        foreach (Control button in Control.InReach(game.App))
        {
            List<Control> before = Control.InReach(game.App);
            game.Click(button.Point);
            game.Run(1);
            foreach (Control control in Control.InReach(game.App).Except(before).Where(IsWorthTrying).Take(2))
            {
                game.Click(control.Point);
                game.Run(1);
            }
            wayfinder.GoHome();
        }
        wayfinder.PlayMatch();
        wayfinder.GoHome();
    });

    public void Dispose() => _folder.Dispose();

    private static bool IsWorthTrying(Control control) => !control.IsNamed("Close") && !control.IsNamed("Back");
}
