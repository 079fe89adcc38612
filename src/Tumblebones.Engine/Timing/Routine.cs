namespace Tumblebones.Engine.Timing;

/// <summary>Something that unfolds over time. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps, bool isDelayedCall) =>
        (_steps, IsDelayedCall) = (steps.GetEnumerator(), isDelayedCall);

    public bool IsRunning { get; private set; } = true;

    internal bool IsDelayedCall { get; }

    /// <summary>The steps of a routine that does something at once, and again after every so many real seconds.</summary>
    public static IEnumerable<Wait> Repeating(Action action, float realSeconds)
    {
        while (true)
        {
            action();
            yield return Wait.RealSeconds(realSeconds);
        }
    }

    /// <summary>Abandons the routine where it waits; none of its remaining code runs.</summary>
    public void Stop() => IsRunning = false;

    /// <param name="moment"><see cref="WaitKind.Frame"/>, <see cref="WaitKind.EndOfFrame"/> or a physics step.</param>
    internal bool IsDue(WaitKind moment, GameTime time)
    {
        if (moment != WaitKind.Frame)
            return _wait.Kind == moment;
        return time.FrameCount > _waitingSinceFrame && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => time.Precise + GameTime.Tolerance >= _due,
            WaitKind.RealSeconds => time.PreciseReal + GameTime.Tolerance >= _due,
            WaitKind.Condition => _wait.Condition?.Invoke() ?? true,
            _ => false,
        };
    }

    internal void Advance(GameTime time)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }
        _wait = _steps.Current;
        _waitingSinceFrame = time.FrameCount;
        _due = (_wait.Kind == WaitKind.RealSeconds ? time.PreciseReal : time.Precise) + _wait.Duration;
    }
}
