using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Robustness;

/// <summary>
/// What a player holds that a reward can change, and the map of the free round that they have begun: a round is not kept,
/// so once it has begun it counts as given. A killed game has begun it at the launch; a game started again, when it puts
/// the player in it.
/// </summary>
internal sealed record Holdings(
    int Coins, int Pinwheels, int Missiles, int Bombs, int Stage, int Progress, int Finished, string Items, int Cups, int Owed,
    int Energy, string FaceSlots, string DealsTaken, int TrialsUsed, int? Trial)
{
    public static Holdings Of(HeadlessGame game, int? trialBegun = null)
    {
        PlayerPersistentData save = game.Save;
        return new(
            save.Coin, save.KitAmount("KIT1"), save.KitAmount("KIT2"), save.KitAmount("KIT3"), save.MissionProgressIndex,
            save.MissionProgressAmount, save.LevelFinishCount, string.Join(" ", save.ListShopItemOwned), save.Cup,
            save.Owed.Count, save.Energy, save.CustomFaceSlotStates, string.Concat(save.DailyDealBought),
            save.RewardedLevelPlayToday, trialBegun ?? TrialOn(game.App));
    }

    /// <summary>The map of the free round that the player is in, if any, and if <paramref name="isLaunched"/>, has launched in.</summary>
    public static int? TrialOn(Application app, bool isLaunched = false) =>
        GameFlowData.Existing is { IsFreeTrial: true, LevelTemplate: { } level } && app.Scenes.Find<GameController>() is { } round
        && (!isLaunched || round.State is GAMESTATE.SIMULATING or GAMESTATE.POSTGAME)
            ? level.Prototype.LevelId : null;
}

/// <summary>
/// A game on a real save file, which keeps a copy of the file as each frame's commit leaves it. Each copy is what a kill
/// in that frame would leave behind: a new game is started on it, with nothing of the old one closed or destroyed.
/// </summary>
internal sealed class KilledGame : IDisposable
{
    private const string SaveFile = "save.db";

    private readonly TemporaryFolder _folder = new();
    private readonly List<(byte[] Save, byte[] Log, int? TrialBegun)> _kept = [];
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
                    Keep(Holdings.TrialOn(app, isLaunched: true));
            },
        };
    }

    /// <summary>Keeps the save of every frame that <paramref name="flow"/> runs, and of the frame before.</summary>
    public void Record(Action flow)
    {
        Keep(trialBegun: null);
        _isKeeping = true;
        flow();
        _isKeeping = false;
    }

    /// <summary>Starts a game on each save that a kill could have left, and tells what it holds once it has settled.</summary>
    /// <returns>
    /// For each save in order, whether it owed anything, and what the player held after the restart, with the free round
    /// that the killed game had begun.
    /// </returns>
    public IEnumerable<(bool WasOwing, Holdings Held)> Restarts()
    {
        foreach ((byte[] save, byte[] log, int? trialBegun) in _kept)
        {
            using var folder = new TemporaryFolder();
            File.WriteAllBytes(folder.PathOf(SaveFile), save);
            if (log.Length > 0)
                File.WriteAllBytes(folder.PathOf(SaveFile + "-wal"), log);
            using var preferences = Preferences.Open(folder.PathOf(SaveFile), _ => Assert.Fail("The save is damaged."));
            string owed = preferences.GetString("Owed");
            // A free round that is owed is played as soon as the menu is up, and is paid at its launch.
            string settlesIn = owed.Contains("\"trial\"", StringComparison.Ordinal) ? SceneNames.Gameplay : SceneNames.Menu;
            using (var game = HeadlessGame.FreshInstall(
                new HeadlessOptions { DataFolder = folder.Root, Preferences = preferences }, settlesIn: settlesIn))
            {
                game.Run(3);
                if (settlesIn == SceneNames.Gameplay)
                    game.Launch();
                yield return (owed.Length > 0, Holdings.Of(game, trialBegun));
            }
        }
    }

    public void Dispose() => _folder.Dispose();

    private void Keep(int? trialBegun)
    {
        (byte[] Save, byte[] Log, int? TrialBegun) now = (File.ReadAllBytes(SavePath), ReadIfAny(SavePath + "-wal"), trialBegun);
        if (_kept is [.., var last] && last.Save.AsSpan().SequenceEqual(now.Save) && last.Log.AsSpan().SequenceEqual(now.Log))
            return;
        _kept.Add(now);
    }

    private static byte[] ReadIfAny(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];
}
