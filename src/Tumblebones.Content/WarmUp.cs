using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Content;

/// <summary>
/// Does on spare threads, while the window opens and the loading bar fills, what would otherwise hold up the first frame that
/// needs it. Nothing depends on it: whatever is not ready in time is done on demand, and reports its failure then.
/// </summary>
public static class WarmUp
{
    /// <param name="isFirstRun">Whether the player is about to be given the sample levels.</param>
    public static void Start(bool isFirstRun)
    {
        Task.Run(Art.ParseAll).ContinueWith(_ => LevelCatalogue.PaintAhead(), TaskScheduler.Default);
        Task.Run(() => Precompiler.Compile(typeof(WarmUp).Assembly));
        Task.Run(() => Precompiler.Compile(typeof(GameManager).Assembly));
        Task.Run(Precompiler.CompileEngine);
        if (isFirstRun)
            Task.Run(SampleLevels.MakeFiles);
    }
}
