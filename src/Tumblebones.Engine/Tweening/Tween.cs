namespace Tumblebones.Engine.Tweening;

/// <summary>
/// A running change of one value, on real time and easing out unless told otherwise. It goes on while its target is
/// inactive and ends with it. Start one with the methods of <see cref="Tweens"/>.
/// </summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Easing _ease = Ease.OutQuad;
    private float _elapsed;
    private int _passes = 1;
    private bool _goesBackAndForth;
    private bool _isOnGameTime;

    /// <param name="begin">Notes the starting value and returns what sets the value for a share of the way.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin) =>
        (Target, _duration, _begin) = (target, duration, begin);

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Target { get; }

    public Tween Eased(Easing ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits first, and starts from whatever the value is then.</summary>
    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween OnGameTime()
    {
        _isOnGameTime = true;
        return this;
    }

    /// <summary>Runs several passes, without end unless a number is given.</summary>
    public Tween Looping(bool backAndForth, int passes = int.MaxValue)
    {
        (_goesBackAndForth, _passes) = (backAndForth, passes);
        return this;
    }

    /// <summary>Calls back when the tween has run its course; not when it is killed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(GameTime time)
    {
        if (Target.IsDestroyed)
            Kill();
        _elapsed += _isOnGameTime ? time.Delta : time.RealDelta;
        if (!IsRunning || _elapsed < 0)
            return;
        if (_elapsed + GameTime.Tolerance >= _duration * _passes)
        {
            Complete();
            return;
        }
        float passes = _elapsed / _duration;
        bool isReturning = _goesBackAndForth && (int)passes % 2 == 1;
        Apply(_ease(isReturning ? 1 - passes % 1 : passes % 1));
    }

    private void Complete()
    {
        IsRunning = false;
        Apply(_goesBackAndForth && _passes % 2 == 0 ? 0 : 1);
        _completed?.Invoke();
    }

    private void Apply(float share) => (_apply ??= _begin())(share);
}
