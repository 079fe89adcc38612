namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>One rider's points in a round, by kind.</summary>
public sealed class Score
{
    private readonly long[] _byType = new long[Enum.GetValues<SCORE_TYPE>().Length];

    /// <summary>Carries the new total.</summary>
    public event Action<long>? OnScoreChange;

    public long TotalScore { get; private set; }
    public long DamageScore => this[SCORE_TYPE.DAMAGE];
    public long AirScore => this[SCORE_TYPE.AIR];
    public long FlipScore => this[SCORE_TYPE.FLIP];
    public long BoneBreakScore => this[SCORE_TYPE.BONEBREAK];
    public long VehicleScore => this[SCORE_TYPE.VEHICLE];
    public long DismemberScore => this[SCORE_TYPE.DISMEMBER];

    public long this[SCORE_TYPE type] => _byType[(int)type];

    public void AddScore(long amount, SCORE_TYPE type)
    {
        if (RoundController.Current is { AcceptsPoints: false })
            return;
        TotalScore += amount;
        if ((uint)type < _byType.Length)
            _byType[(int)type] += amount;
        OnScoreChange?.Invoke(TotalScore);
    }

    public void Reset()
    {
        Array.Clear(_byType);
        TotalScore = 0;
        OnScoreChange?.Invoke(0);
    }
}
