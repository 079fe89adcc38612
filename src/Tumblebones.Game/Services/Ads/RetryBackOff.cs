namespace Tumblebones.Game.Services.Ads;

/// <summary>The waits after failures in a row: 2, 4, 8, 16, 32 and from then on 64 seconds.</summary>
internal sealed class RetryBackOff
{
    private const int MaxDoublings = 6;

    private int _failures;

    /// <summary>Counts one more failure, and answers with the seconds to wait.</summary>
    public float Fail()
    {
        _failures = Math.Min(_failures + 1, MaxDoublings);
        return 1 << _failures;
    }

    public void Reset() => _failures = 0;
}
