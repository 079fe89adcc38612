using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Speed;

/// <summary>Owns the time scale and the physics step of a round or a match: normal speed, slow motion and standstill.</summary>
public abstract class TimeManager : Component
{
    public const float GlobalTime = 1;

    /// <summary>The factor on the time scale and on the physics step in slow motion.</summary>
    public const float SlowAmount = 0.5f;

    public const float FixedDeltaTime = 1f / 60;

    /// <summary>Sounds drop less than the speed does.</summary>
    private const float SlowPitch = SlowAmount * 1.5f;

    private Routine? _slow;
    private bool _isStopped;

    /// <summary>Raised when a ride speeds up or slows down, with the pitch that sounds should take.</summary>
    public event Action<float>? OnGameTimeChange;

    /// <summary>The manager of the scene; none in the menu.</summary>
    public static TimeManager? Current => Application.Current.Instances.Get<TimeManager>();

    public void NormalTime()
    {
        _isStopped = false;
        SetSpeed(1, pitch: GlobalTime);
    }

    /// <summary>Slow motion until some seconds of game time after the latest call.</summary>
    public void SlowTime(float time)
    {
        _slow?.Stop();
        _slow = StartRoutine(Slow(time));
    }

    /// <summary>Stops game time until <see cref="NormalTime"/>.</summary>
    public void StopTime()
    {
        _isStopped = true;
        Time.Scale = 0;
    }

    protected override void OnCreate()
    {
        if (!App.Instances.Claim(this))
            Owner.Destroy();
    }

    protected override void OnStart() => Time.FixedStep = FixedDeltaTime;

    /// <summary>A ride goes on behind the loader, and a slow motion that begins there must not outlast the scene.</summary>
    protected override void OnDestroy() => (Time.Scale, Time.FixedStep) = (GlobalTime, FixedDeltaTime);

    private IEnumerable<Wait> Slow(float seconds)
    {
        SetSpeed(SlowAmount, SlowPitch);
        yield return Wait.Seconds(seconds);
        SetSpeed(1, pitch: GlobalTime);
    }

    private void SetSpeed(float factor, float pitch)
    {
        // The frame in which the player pauses still runs to its end, and what happens in it must not start time again.
        if (_isStopped)
            return;
        (Time.Scale, Time.FixedStep) = (GlobalTime * factor, FixedDeltaTime * factor);
        if (RoundController.Current is { IsSimulating: true })
            OnGameTimeChange?.Invoke(pitch);
    }
}
