namespace Tumblebones.Game.Core.Screens;

/// <summary>The tweens of one change of state, kept together so that the opposite change can cut them short.</summary>
internal sealed class Transition
{
    private readonly List<Tween> _tweens = [];

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween where it is, without its completion call.</summary>
    public void Cancel()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }
}
