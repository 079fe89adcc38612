/*
 * Stands in for a real round in the doll tests: it notes requests to count down, end or slow time
 * without acting on them, and ignores camera shakes.
 */
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

/// <summary>A round that never ends, and notes what its dolls tell it.</summary>
internal sealed class RecordingRound : RoundController
{
    /// <summary>
    /// Constant, so the round still counts as running after EndGame.
    /// </summary>
    public override bool IsSimulating => true;
    public bool IsCountingDown { get; private set; }
    public bool WasAskedToEnd { get; private set; }
    public int SlowMotions { get; private set; }

    /// <summary>
    /// Shares one flag with the stop call, so the flag tells only which of the two came last, for
    /// whichever doll.
    /// </summary>
    public override void StartCountEndGame(Doll doll) => IsCountingDown = true;

    public override void StopCountEndGame(Doll doll) => IsCountingDown = false;

    public override void EndGame() => WasAskedToEnd = true;

    public override void SlowTime(float seconds) => SlowMotions++;

    public override void ShakeCamera(float duration, float strength) { }
}
