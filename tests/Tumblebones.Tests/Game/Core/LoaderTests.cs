/*
 * Loads scenes through LoadUIAsync and checks the mask, the time scale, the pending choices and
 * the widgets that depend on the scene. The constructor registers empty scenes for gameplay,
 * online play and the editor, so a load has somewhere to go without building any content. Loads
 * take time, so the tests run the game until the new scene is current before they look at the
 * result.
 */
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Tests.Game.Core;

public sealed class LoaderTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public LoaderTests()
    {
        foreach (string scene in new[] { SceneNames.Gameplay, SceneNames.OnlineFake, SceneNames.Editor })
            _game.App.Scenes.Add(scene, () => []);
    }

    private static LoadUIAsync Loader => LoadUIAsync.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The time scale starts at 0, so the load must progress even while the game is paused, and
    /// must set the scale back to 1.
    /// </summary>
    [Fact]
    public void A_load_ends_a_pause_covers_the_screen_and_ignores_a_second_one()
    {
        (_game.App.Time.Scale, _game.App.Time.FixedStep) = (0, 0.01f);
        Loader.LoadGameplay();
        // Both calls come while the first load is under way. They must leave no trace, which is
        // why the map name, the level template and the free trial flag are checked at the end.
        Loader.LoadMapEditor("Ignored");
        Loader.LoadLevel(GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(3))!, isFreeTrial: true);
        _game.Run(0.3f);
        Assert.Equal(SceneNames.Menu, _game.App.Scenes.Current);
        // Before the scene changes, whatever lies at the middle of the screen belongs to the mask,
        // so the menu beneath gets no clicks there.
        Assert.True(_game.App.Input.ObjectAt(_game.App.Screen.Size / 2)?.Transform.IsAtOrBelow(Loader.Mask));

        _game.Run(0.1f);
        Assert.Equal((SceneNames.Gameplay, 1, ""), (_game.App.Scenes.Current, _game.App.Time.Scale, Loader.MapName));
        // The fixed step is left as it was set; the load resets the scale alone.
        Assert.Equal((0.01f, null, false), (_game.App.Time.FixedStep, GameFlowData.Instance.LevelTemplate, GameFlowData.Instance.IsFreeTrial));
        Assert.False(Loader.Mask.IsActive);
    }

    [Fact]
    public void A_scene_that_does_not_exist_leaves_the_loader_usable()
    {
        // The failed call must not leave the loader busy, or the next load would be ignored like
        // the second one above.
        Assert.Throws<ArgumentException>(() => Loader.Load("nowhere"));
        _game.Enter(SceneNames.Gameplay);
        Assert.Equal(eTypeScene.Offline, Loader.CurrentScene);
    }

    [Fact]
    public void A_scene_may_turn_back_as_it_starts()
    {
        // This scene asks for the menu from its own OnStart, before the first load has lifted the
        // mask. The request has to be accepted, and the mask stays up until the menu has arrived.
        _game.App.Scenes.Add(SceneNames.Gameplay, () => [new WayBack()]);
        Loader.LoadGameplay();
        _game.RunUntil(() => _game.App.Scenes.Current == SceneNames.Gameplay);
        Assert.True(Loader.Mask.IsActive);

        _game.AwaitScene(SceneNames.Menu);
        Assert.False(Loader.Mask.IsActive);
    }

    [Fact]
    public void The_coin_counter_is_away_in_the_editor_and_comes_back_up_to_date()
    {
        _game.Enter(SceneNames.Editor);
        Assert.False(CoinPane.Instance.IsActive);
        // The balance changes while the counter is inactive, so it has to catch up when it is
        // shown again.
        PlayerPersistentData.Instance.Coin = 77;

        _game.Enter(SceneNames.Menu);
        Assert.True(CoinPane.Instance is { IsActive: true, CoinText.Text: "77" });
    }

    /// <summary>
    /// In the first case the second 40 is dropped, 80 cuts in, and the next 40 is dropped as
    /// weaker. After 0.12 seconds the 80 milliseconds are over, so the last 40 is felt. Setting 0,
    /// the menu and the online scene give none.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Gameplay, 1, new long[] { 40, 80, 40 })]
    [InlineData(SceneNames.Gameplay, 0, new long[0])]
    [InlineData(SceneNames.OnlineFake, 1, new long[0])]
    [InlineData(SceneNames.Menu, 1, new long[0])]
    public void Only_a_stronger_vibration_cuts_in_and_only_in_a_round(string scene, int setting, long[] expected)
    {
        PlayerPersistentData.Instance.Vibrate = setting;
        _game.Enter(scene);
        foreach (long milliseconds in new[] { 40, 40, 80, 40 })
            Vibration.Vibrate(milliseconds);
        _game.Run(0.12f);
        Vibration.Vibrate(40);

        Assert.Equal(expected, ((RecordingVibrator)_game.App.Platform.Vibrator).Vibrations);
    }

    private sealed class WayBack : Component
    {
        protected override void OnStart() => Loader.LoadMenu();
    }
}
