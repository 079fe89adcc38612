/*
 * Adds up a rider's points in a slot per kind and a running total, and raises an event with the
 * total after each accepted change or reset.
 */
namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>One rider's points in a round, by kind.</summary>
/// <param name="isPlayer1">Whose they are: the player's, or the opponent's in a match.</param>
public sealed class Score(bool isPlayer1)
{
    /// <summary>
    /// Indexed by the enum's numeric value, so those values must run from 0 without gaps.
    /// </summary>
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
        // With no current round, points are accepted; refused ones raise no event.
        if (RoundController.Current is { } round && !round.AcceptsPointsOf(isPlayer1))
            return;
        TotalScore += amount;
        // The cast makes a negative value huge, so one comparison checks both ends. A kind outside
        // the enum counts only in the total.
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
