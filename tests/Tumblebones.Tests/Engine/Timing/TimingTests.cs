/*
 * Checks how physics steps, waits, delayed calls and tweens follow game time and real time. A
 * single StepCounter component serves as the owner of the routines and tweens and counts its
 * physics steps. The tests set Time.Scale and let the host run for a stretch of real time, then
 * look at what has moved on or ended.
 */
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly StepCounter _actor;

    public TimingTests() => _actor = _host.Spawn(new StepCounter());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The count is scale / step: half a second of game time in steps of 1/120 makes 60, and a
    /// scale of 0 makes none.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 60f, 60)]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.5f, 1 / 120f, 60)]
    [InlineData(0, 1 / 60f, 0)]
    public void Physics_steps_follow_game_time(float scale, float step, int stepsInASecond)
    {
        (_host.App.Time.Scale, _host.App.Time.FixedStep) = (scale, step);
        _host.Run(1);
        Assert.Equal(stepsInASecond, _actor.Steps);
    }

    [Fact]
    public void A_stall_is_not_caught_up_with_but_counts_as_real_time()
    {
        _host.Skip(TimeSpan.FromMinutes(10));
        _host.Step();

        // Ten minutes of missed steps would run to thousands. A handful is allowed, while RealNow
        // takes in all 600 seconds.
        Assert.InRange(_actor.Steps, 1, 6);
        Assert.Equal(600, _host.App.Time.RealNow, 0.1f);
    }

    [Fact]
    public void Game_waits_stretch_in_slow_motion_and_real_ones_do_not()
    {
        _host.App.Time.Scale = 0.5f;
        Routine game = _actor.StartRoutine([Wait.Seconds(1)]), real = _actor.StartRoutine([Wait.RealSeconds(1)]);

        // At half speed one real second is half a game second, so the game wait needs the second
        // run to end.
        _host.Run(1);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));
        _host.Run(1);
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_routines_but_only_destruction_ends_delayed_calls_and_tweens()
    {
        int calls = 0;
        Routine routine = _actor.StartRoutine([Wait.Seconds(9)]);
        _actor.Every(1, period: 1, () => calls++);
        Tween tween = _actor.MoveXTo(10, 4).Eased(Ease.Linear).Then(() => calls = -1);

        _actor.SetActive(false);
        _host.Run(2);
        Assert.Equal((false, 2), (routine.IsRunning, calls));
        // Two of the tween's four seconds have passed, which is half of the way to 10.
        Assert.Equal(5, _actor.Transform.Position.X, 0.01f);

        _actor.Owner.Destroy();
        _host.Run(3);
        // Had the tween run to its end, its callback would have set calls to -1. Had the repeated
        // call gone on, calls would be above 2.
        Assert.Equal((false, 2), (tween.IsRunning, calls));
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_of_that_moment_and_ends_exactly()
    {
        // This tween goes on although game time stands still.
        _host.App.Time.Scale = 0;
        _actor.ScaleTo(3, 1).Eased(Ease.Linear).Delayed(1);
        _host.Run(0.5f);
        _actor.Scaled(2);

        _host.Run(1);
        // The delay ends at 1 s, with the scale at 2 since 0.5 s. At 1.5 s the tween is halfway
        // from 2 to 3, at 2.5; a start from the first scale of 1 would give 2.
        Assert.Equal(2.5f, _actor.Transform.LocalScale.X, 0.01f);
        _host.Run(0.5f);
        Assert.Equal(new Vector2(3), _actor.Transform.LocalScale);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
