/*
 * Checks the tools that play the game at random and watch its rules: a run must repeat exactly
 * from its seed, and broken states must be noticed.
 */
using Tumblebones.Game.Core;
using Tumblebones.Lab.Monkeys;

namespace Tumblebones.Tests.Lab.Monkeys;

public sealed class MonkeyTests
{
    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        MonkeyReport first = Play(seed: 1);

        // On a fault the message shows the last 20 actions, which lead up to it.
        Assert.True(first.Fault is null, $"{string.Join('\n', first.Actions.TakeLast(20))}\n{first.Fault}");
        Assert.Contains(SceneNames.Gameplay, first.Scenes);
        Assert.Equal(first.Actions, Play(seed: 1).Actions);
    }

    [Fact]
    public void A_dead_end_is_found()
    {
        using var game = new HeadlessGame(scene: SceneNames.Gameplay);
        // A hit area stretched over the topmost canvas takes every click, so no way home is left.
        game.Spawn(new Canvas { Order = int.MaxValue }.Containing(new HitArea().Stretched()));

        Assert.Throws<BrokenRuleException>(new Wayfinder(game).GoHome);
    }

    [Fact]
    public void A_debt_and_a_lost_item_are_found()
    {
        Action<PlayerPersistentData>[] crimes =
        [
            save => save.Coin = -1,
            save => save.ConsumeKit("KIT2"),
            _ => Application.Current.Preferences.SetString("ShopItemOwned", "DOLL1"),
        ];
        foreach (Action<PlayerPersistentData> crime in crimes)
        {
            using var game = new HeadlessGame();
            game.Spawn(new Auditor { EverOwned = [] });
            // The auditor needs one step on the healthy game first, so that it has something to
            // compare the next step with.
            game.Step();
            crime(PlayerPersistentData.Instance);

            Assert.Throws<BrokenRuleException>(() => game.Step());
        }
    }

    private static MonkeyReport Play(int seed)
    {
        using var monkey = new Monkey(seed);
        return monkey.Play(TimeSpan.FromSeconds(40));
    }
}
