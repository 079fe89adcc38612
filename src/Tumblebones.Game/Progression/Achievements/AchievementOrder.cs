using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Achievements;

/// <summary>
/// Sorts the achievement list in one pass, as its rows are filled: claimable rows gather at the top, those in progress
/// follow, and claimed ones sink to the bottom. Within each group, every other row has its decoration mirrored.
/// </summary>
public sealed class AchievementOrder
{
    // The x scale of the next decoration in each group.
    private int _claimingIterator = 1;
    private int _processingIterator = -1;
    private int _claimedIterator = 1;

    /// <summary>The position just after the claimable rows placed so far.</summary>
    private int _lastClaimingItemIndex;

    /// <summary>Whether a row in progress has been placed since the last claimable one.</summary>
    private bool _needConflictSolve;

    private Recycled_AchievementItem? _theFirst;

    /// <summary>Ends the pass. True when there is something to claim.</summary>
    public bool OnEnd()
    {
        if (_theFirst is not null && _needConflictSolve)
            Move(_theFirst, _lastClaimingItemIndex - 1, ref _processingIterator);
        return _theFirst is not null;
    }

    internal void Place(Recycled_AchievementItem row, AchievementState state)
    {
        switch (state)
        {
            case AchievementState.Claimed:
                Move(row, int.MaxValue, ref _claimedIterator);
                break;
            case AchievementState.Claimable:
                int position = _needConflictSolve ? _lastClaimingItemIndex : 0;
                Move(row, position, ref _claimingIterator);
                if (position == 0)
                    _theFirst = row;
                _needConflictSolve = false;
                _lastClaimingItemIndex++;
                break;
            default:
                Move(row, _lastClaimingItemIndex, ref _processingIterator);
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
