namespace Tumblebones.Engine.Platform;

/// <summary>Whatever shakes in the player's hands.</summary>
public interface IVibrator
{
    /// <summary>How long a vibration lasts when the caller has no wish.</summary>
    const long DefaultMilliseconds = 250;

    void Vibrate(long milliseconds = DefaultMilliseconds);

    /// <param name="pattern">Milliseconds off, on, off, on and so forth.</param>
    /// <param name="repeat">The index to go on from at the pattern's end, or -1 to play it once.</param>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    void Cancel();
}
