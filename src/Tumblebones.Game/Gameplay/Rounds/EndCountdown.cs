using Tumblebones.Game.Core;

namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>The last four seconds of a doll that has come to rest: a blank one, then 3, 2, 1. It runs on game time.</summary>
/// <param name="label">Where the count is shown; without one it is also silent.</param>
public sealed class EndCountdown(Component host, Label? label, Action finished)
{
    private const int FirstNumber = 3;
    private const float PopSeconds = 0.2f;

    private Routine? _counter;

    /// <summary>Stays true after the count has run out, until it is stopped.</summary>
    public bool Counting => _counter is not null;

    public void Start() => _counter ??= host.StartRoutine(CoroCount());

    public void Stop()
    {
        _counter?.Stop();
        _counter = null;
        label?.SetActive(false);
    }

    private IEnumerable<Wait> CoroCount()
    {
        label?.KillTweens();
        label?.Text = "";
        label?.SetActive(true);
        yield return Wait.Seconds(1);
        for (int number = FirstNumber; number > 0; number--)
        {
            Show(number);
            yield return Wait.Seconds(1);
        }

        // The frame in which the player pauses still runs to its end, and a paused round would not hear of its end.
        while (Application.Current.Time.Scale == 0)
            yield return Wait.Frame;
        label?.SetActive(false);
        finished();
    }

    private void Show(int number)
    {
        if (label is null)
            return;
        AudioManager.Play(clips => clips.CountDown);
        label.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        label.Text = number.ToString();
    }
}
