namespace Tumblebones.Game.Progression.Wheels;

/// <summary>One slice of the lucky wheel.</summary>
/// <param name="PrizeSeed">The lowest draw that it wins. These start at 0 and rise from segment to segment.</param>
/// <param name="PrizeAmount">Coins when 1 or more; 0, -1 and -2 stand for some of the first, second and third kit.</param>
public sealed record WheelSegment(int PrizeSeed, int PrizeAmount)
{
    public const int KitsWon = 3;

    /// <summary>The kit that it gives, counted from 0; none when it gives coins.</summary>
    public int? KitIndex => PrizeAmount < 1 ? -PrizeAmount : null;
}
