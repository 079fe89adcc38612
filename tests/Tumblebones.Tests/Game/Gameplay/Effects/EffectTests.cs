/*
 * Tests how long effects last, how their objects are reused, and what a new round does to them. A
 * HazardYard supplies the doll, the round and the clock. xUnit makes a new instance of the class
 * for each test, so each gets its own yard, and Dispose closes it.
 */
using Tumblebones.Content.Effects;
using Tumblebones.Game.Gameplay.Effects;

namespace Tumblebones.Tests.Game.Gameplay.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly HazardYard _yard = new();

    /// <summary>
    /// Looked up at each use, so it is the manager of the current yard.
    /// </summary>
    private static GameParticlesManager Particles => GameParticlesManager.Instance;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void An_effect_lasts_its_span_of_game_time_and_its_object_is_used_again()
    {
        Particles.ShowGearParticle(new(3, 4));
        SceneObject gears = Assert.Single(Particles.InstantiatedParticles);
        _yard.Run(0.9f);
        _yard.Round.PauseGame();
        // The pause must not count: 0.9 and 0.2 seconds of play make 1.1, while the two paused
        // seconds would have ended the effect.
        _yard.Run(2);
        Assert.True(gears.IsActive);
        _yard.Round.ResumeGame();
        _yard.Run(0.2f);
        Assert.False(gears.IsActive);

        Particles.ShowGearParticle(new(7, 8));
        Assert.Same(gears, Assert.Single(Particles.InstantiatedParticles));
        Assert.Equal(new Vector2(7, 8), gears.Transform.Position);
    }

    [Fact]
    public void A_tear_spurts_76_times_in_about_three_seconds_from_where_the_wound_is()
    {
        Transform wound = _yard.Doll.Hip.Transform.Children[2];
        Particles.ShowTearParticle(CrashEffects.TearSpurt, _yard.Doll.Hip);
        Assert.Equal(wound.Position, Assert.Single(Particles.InstantiatedParticles).Transform.Position);

        // Starts at 1 for the spurt that the call itself shows. A frame adds one when the last
        // object in the list has changed.
        int spurts = 1;
        for (int frame = 0; frame < 200; frame++)
        {
            SceneObject latest = Particles.InstantiatedParticles.Last();
            _yard.Step();
            spurts += latest == Particles.InstantiatedParticles.Last() ? 0 : 1;
        }
        Assert.Equal(76, spurts);
    }

    [Fact]
    public void A_new_round_clears_every_effect_and_no_old_timer_cuts_a_new_one_short()
    {
        Particles.ShowDustParticle(Vector2.Zero);
        // Destroyed from outside while the manager still lists it, so the reset below has to cope
        // with a dead entry.
        Particles.InstantiatedParticles.Single().Destroy();
        Particles.ShowExplodeParticle(Vector2.Zero);
        Particles.ShowTearParticle(CrashEffects.TearSpurt, _yard.Round);
        _yard.Run(1);

        _yard.Round.ResetSimulateNoAds();
        // Long enough for a tear that had not been stopped to spurt again.
        _yard.Run(0.2f);
        Assert.Empty(Particles.InstantiatedParticles);

        Particles.ShowExplodeParticle(Vector2.Zero);
        // The cleared explosion started 1.2 seconds before this one. A timer left from it would
        // run out that much earlier and switch the new one off.
        _yard.Run(4.9f);
        Assert.True(Assert.Single(Particles.InstantiatedParticles).IsActive);
    }

    [Fact]
    public void An_object_that_destroys_itself_does_so_on_time()
    {
        AutoDestroy timed = _yard.Spawn(new AutoDestroy { TimeDestroy = 0.5f });
        _yard.Run(0.45f);
        Assert.False(timed.IsDestroyed);
        _yard.Run(0.1f);
        Assert.True(timed.IsDestroyed);
    }
}
