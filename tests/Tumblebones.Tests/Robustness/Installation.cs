using Microsoft.Extensions.Configuration;
using Tumblebones.Desktop.Launch;
using Tumblebones.Desktop.Services;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Lab.Monkeys;

namespace Tumblebones.Tests.Robustness;

/// <summary>A data folder, and the game on it with the desktop's own save file and services.</summary>
public sealed class Installation : IDisposable
{
    public const string SaveFile = "save.db";

    private const int ControlsTried = 3;

    private static readonly string[] Exits = ["Close", "Home"];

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
    public void Play(Action<HeadlessGame, Wayfinder> play)
    {
        var data = new DataFolder(Root);
        var options = new HeadlessOptions { DataFolder = Root };
        var log = new Log();
        log.Written += new LogWriter(data, options.Clock, TextWriter.Null, verbose: false).Write;

        // The developer's environment is kept out: it may name a real leaderboard.
        Settings settings = Settings.Load(data, environment: new ConfigurationManager(), log.Error);
        PlatformServices platform = DesktopServices.Create(data, settings, new DeviceInfo(), options.Clock, log.Error);

        using IDisposable folderLock = DataFolderLock.Acquire(data);
        using Preferences preferences = OpenPreferences();
        preferences.KeyUsed += (key, type) => Keys[key] = type;
        using (var game = HeadlessGame.FreshInstall(options with { Preferences = preferences, Platform = platform }))
        {
            game.Spawn(new Auditor { EverOwned = [] });
            game.Spawn(new Haste());
            var wayfinder = new Wayfinder(game);
            wayfinder.GoHome();
            play(game, wayfinder);
        }

        // The leaderboard works on another thread, and answers a query after all that came before it.
        platform.Database.QueryTopAsync("user", "amountCup", limit: 1).GetAwaiter().GetResult();
    }

    /// <summary>Plays a round, tries what is behind each of the menu's buttons, a match, and the older editor's list.</summary>
    /// <remarks>It fails as <see cref="Play"/> does, and when no round can be played or no way leads home.</remarks>
    public void Tour() => Play((game, wayfinder) =>
    {
        Assert.True(wayfinder.PlayRound(), "No round could be played.");
        wayfinder.GoHome();
        game.Run(1);
        foreach (Control button in Control.InReach(game.App))
            Visit(() => game.Click(button.Point));
        wayfinder.PlayMatch();
        wayfinder.GoHome();
        Visit(() => game.Enter(SceneNames.MapEditor));

        void Visit(Action open)
        {
            HashSet<string> before = [.. Control.InReach(game.App).Select(control => control.Path)];
            open();
            game.Run(1);
            foreach (Control control in Control.InReach(game.App).Where(IsWorthTrying).Take(ControlsTried))
            {
                game.Click(control.Point);
                game.Run(1);
            }
            wayfinder.GoHome();

            bool IsWorthTrying(Control control) => !before.Contains(control.Path) && !Exits.Any(control.IsNamed);
        }
    });

    public void Dispose() => _folder.Dispose();
}
