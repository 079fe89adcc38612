using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Robustness;

/// <summary>What a player holds that a reward can change.</summary>
internal sealed record Holdings(
    int Coins, int Pinwheels, int Missiles, int Bombs, int Stage, int Progress, int Finished, string Items, int Cups, int Owed)
{
    public static Holdings Of(PlayerPersistentData save) => new(
        save.Coin, save.KitAmount("KIT1"), save.KitAmount("KIT2"), save.KitAmount("KIT3"), save.MissionProgressIndex,
        save.MissionProgressAmount, save.LevelFinishCount, string.Join(" ", save.ListShopItemOwned), save.Cup, save.Owed.Count);
}

/// <summary>
/// A game on a real save file, which keeps a copy of the file as each frame's commit leaves it. Each copy is what a kill
/// in that frame would leave behind: a new game is started on it, with nothing of the old one closed or destroyed.
/// </summary>
internal sealed class KilledGame : IDisposable
{
    private const string SaveFile = "save.db";

    private readonly TemporaryFolder _folder = new();
    private readonly List<(byte[] Save, byte[] Log)> _kept = [];
    private bool _isKeeping;

    private string SavePath => _folder.PathOf(SaveFile);

    /// <summary>The saves that frames left, each once: a frame that commits nothing leaves the one before it.</summary>
    public int Count => _kept.Count;

    /// <summary>Options for the game that is to be killed, on top of <paramref name="options"/>.</summary>
    public HeadlessOptions Options(HeadlessOptions? options = null)
    {
        return (options ?? new()) with
        {
            DataFolder = _folder.Root,
            Preferences = Preferences.Open(SavePath, _ => { }),
            RunFrame = (app, seconds) =>
            {
                app.Step(seconds);
                if (_isKeeping)
                    Keep();
            },
        };
    }

    /// <summary>Keeps the save of every frame that <paramref name="flow"/> runs, and of the frame before.</summary>
    public void Record(Action flow)
    {
        Keep();
        _isKeeping = true;
        flow();
        _isKeeping = false;
    }

    /// <summary>Starts a game on each save that a kill could have left, and tells what it holds once it has settled.</summary>
    /// <returns>For each save in order, whether it owed anything, and what the player held after the restart.</returns>
    public IEnumerable<(bool WasOwing, Holdings Held)> Restarts()
    {
        foreach ((byte[] save, byte[] log) in _kept)
        {
            using var folder = new TemporaryFolder();
            File.WriteAllBytes(folder.PathOf(SaveFile), save);
            if (log.Length > 0)
                File.WriteAllBytes(folder.PathOf(SaveFile + "-wal"), log);
            using var preferences = Preferences.Open(folder.PathOf(SaveFile), _ => Assert.Fail("The save is damaged."));
            bool wasOwing = preferences.GetString("Owed").Length > 0;
            using (var game = HeadlessGame.FreshInstall(new HeadlessOptions { DataFolder = folder.Root, Preferences = preferences }))
            {
                game.Run(3);
                yield return (wasOwing, Holdings.Of(PlayerPersistentData.Instance));
            }
        }
    }

    public void Dispose() => _folder.Dispose();

    private void Keep()
    {
        (byte[] Save, byte[] Log) now = (File.ReadAllBytes(SavePath), ReadIfAny(SavePath + "-wal"));
        if (_kept is [.., var last] && last.Save.AsSpan().SequenceEqual(now.Save) && last.Log.AsSpan().SequenceEqual(now.Log))
            return;
        _kept.Add(now);
    }

    private static byte[] ReadIfAny(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];
}
