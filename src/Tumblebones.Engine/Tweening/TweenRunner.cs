namespace Tumblebones.Engine.Tweening;

/// <summary>Advances the tweens in the order they were started, so that the later of two on one value wins.</summary>
internal sealed class TweenRunner(GameTime time, Log log)
{
    private readonly List<Tween> _tweens = [];

    public Tween Start(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Kill(SceneObject target)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            log.Guard((Tween: _tweens[i], Time: time), static call => call.Tween.Advance(call.Time));
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
