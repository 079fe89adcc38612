using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Achievements;

/// <summary>
/// Sorts the achievement list in one pass, as its rows are filled: claimable rows gather at the top, those in progress
/// follow, and claimed ones sink to the bottom. Within each group, every other row has its decoration mirrored.
/// </summary>
public sealed class AchievementOrder
{
    private int _claimingSide = 1;
    private int _processingSide = -1;
    private int _claimedSide = 1;
    private int _claimableCount;

    /// <summary>Whether a row in progress has been placed since the last claimable one.</summary>
    private bool _needConflictSolve;

    private Recycled_AchievementItem? _first;

    /// <summary>Ends the pass. True when there is something to claim.</summary>
    public bool OnEnd()
    {
        if (_first is not null && _needConflictSolve)
            Move(_first, _claimableCount - 1, ref _processingSide);
        return _first is not null;
    }

    internal void Place(Recycled_AchievementItem row, AchievementState state)
    {
        switch (state)
        {
            case AchievementState.Claimed:
                Move(row, int.MaxValue, ref _claimedSide);
                break;
            case AchievementState.Claimable:
                int position = _needConflictSolve ? _claimableCount : 0;
                Move(row, position, ref _claimingSide);
                if (position == 0)
                    _first = row;
                _needConflictSolve = false;
                _claimableCount++;
                break;
            default:
                Move(row, _claimableCount, ref _processingSide);
                _needConflictSolve = true;
                break;
        }
    }

    private static void Move(Recycled_AchievementItem row, int position, ref int side)
    {
        row.Transform.SiblingIndex = position;
        row.DecoBar.Scaled(side, 1);
        side = -side;
    }
}
