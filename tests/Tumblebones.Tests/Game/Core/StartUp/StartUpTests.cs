/*
 * Checks what a start of the game does: the loading bar gives way to the menu, sample levels are
 * copied into the data folder, and the device language picks the language pack. The tests that
 * restart keep their data in one temporary folder, so the second start finds what the first one,
 * or the test itself, left on disk.
 */
using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.StartUp;
using Tumblebones.Game.Editor;

namespace Tumblebones.Tests.Game.Core.StartUp;

public sealed class StartUpTests : IDisposable
{
    private static readonly string[] Samples = ["ChainSaw", "DeathCircle", "DeathSpeed"];

    private readonly TemporaryFolder _folder = new();

    private HeadlessOptions Options => new() { DataFolder = _folder.PathOf("data") };
    /// <summary>
    /// Goes through the current instance on each use, so after a restart it lists what the
    /// restarted game has loaded.
    /// </summary>
    private static IEnumerable<string> LevelNames => PlayerPersistentData.Instance.CustomLevels.Select(level => level.Name);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_menu_comes_when_the_bar_is_full()
    {
        using var host = new HeadlessHost(app => GameContent.Install(app));
        // At 1.4 s the bar is still short of full; by 1.6 s the menu must have replaced the
        // launcher.
        host.Run(1.4f);
        Assert.InRange(host.Find<Launcher>().LoadingBar.Bar.FillAmount, 0.7f, 0.9f);

        host.Run(0.2f);
        Assert.Equal(SceneNames.Menu, host.App.Scenes.Current);
        Assert.Contains("5000", host.Texts());
    }

    [Fact]
    public void Only_the_first_start_copies_the_samples()
    {
        using var game = new HeadlessGame(Options);
        Assert.True(Directory.Exists(game.App.Data.PathOf("Custom Face")));
        Assert.Equal(Samples, LevelNames.Order());

        // A sample the player has deleted must stay deleted, so the restart may not copy it again.
        game.App.Data.Delete(CustomLevelsManager.GetPath("DeathSpeed"));
        game.Restart();
        Assert.Equal(["ChainSaw", "DeathCircle"], LevelNames.Order());
    }

    [Fact]
    public void A_failed_copy_is_made_up_for_at_the_next_start_without_replacing_a_level()
    {
        // A folder under the name of the file makes the copy of this one sample fail while the
        // other two go through.
        Directory.CreateDirectory(_folder.PathOf("data/CustomLevels/DeathCircle.lvl"));
        using var game = new HeadlessGame(Options);
        Assert.Equal(["ChainSaw", "DeathSpeed"], LevelNames.Order());
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("\"DeathCircle\" could not", StringComparison.Ordinal));

        // With the obstacle gone the copy can succeed. ChainSaw gets foreign content, which would
        // be lost if the second round copied over existing files.
        Directory.Delete(_folder.PathOf("data/CustomLevels/DeathCircle.lvl"));
        File.WriteAllText(_folder.PathOf("data/CustomLevels/ChainSaw.lvl"), "the player's own");
        game.Restart();

        Assert.Contains("DeathCircle", LevelNames);
        Assert.Equal("the player's own", File.ReadAllText(_folder.PathOf("data/CustomLevels/ChainSaw.lvl")));
        Assert.Equal(1, game.App.Preferences.GetInt("IsCreateFolder"));
    }

    [Theory]
    [InlineData("fr", "Do 100 flips")]
    [InlineData("de", "Mach 100 Saltos")]
    [InlineData("es", "Da 100 volteretas")]
    [InlineData("it", "Fai 100 capriole")]
    [InlineData("ru", "Сделай 100 сальто")]
    public void The_system_language_chooses_a_whole_pack(string language, string flips)
    {
        // There is no French pack in play here: "fr" expects the English text, as the fallback.
        using var game = new HeadlessGame(new() { Platform = new() { Device = new() { Language = language } } });
        GameFlowData flow = GameFlowData.Instance;
        Assert.Equal(flips, new GameAchievement(AchievementId.Flips, 100, 0, "").DetailDesc);
        Assert.All(flow.AchievementPool, achievement => Assert.Contains("{0}", achievement.AchieDesc));

        LanguagePack english = flow.LangEN;
        Assert.All(["none", "selectdoll", "selectvehicle", "selectprop", "NotEnoughMemoryDialog"], key =>
        {
            Assert.NotEqual(key, english[key]);
            // Only the "fr" row may match English. In the other languages each of these keys must
            // differ, so a pack with an untranslated entry fails.
            Assert.Equal(language == "fr", flow.SelectedLangpack[key] == english[key]);
        });
    }
}
