using Tumblebones.Desktop.Services;
using Tumblebones.Game.Core;

[assembly: AssemblyFixture(typeof(Tumblebones.Tests.Robustness.LivedInGame))]

namespace Tumblebones.Tests.Robustness;

/// <summary>An installation that has been played from the tutorial on, so that it has the keys and files of a real one.</summary>
public sealed class LivedInGame : IDisposable
{
    private const int Rounds = 3;

    private readonly Lazy<Installation> _installation = new(Live);

    /// <summary>For reading and copying only.</summary>
    public Installation Original => _installation.Value;

    public void Dispose()
    {
        if (_installation.IsValueCreated)
            Original.Dispose();
    }

    private static Installation Live()
    {
        var installation = new Installation();
        File.WriteAllText(Path.Join(installation.Root, Settings.FileName), """{ "store_url": "no address", "ad_key": "key" }""");
        installation.Play((game, wayfinder) =>
        {
            for (int round = 0; round < Rounds; round++)
            {
                Assert.True(wayfinder.PlayRound());
                wayfinder.GoHome();
            }
            Assert.True(wayfinder.PlayMatch());
            wayfinder.GoHome();
            game.Enter(SceneNames.MapEditor);
            game.CreateMap("Old map");
            game.SaveAndPlayMap();
        });

        // A tour may delete what it finds, so it only adds the keys that it comes across.
        using Installation toured = installation.Copy();
        toured.Tour();
        foreach ((string key, Type type) in toured.Keys)
            installation.Keys[key] = type;
        return installation;
    }
}
