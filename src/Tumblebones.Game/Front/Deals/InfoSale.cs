namespace Tumblebones.Game.Front.Deals;

/// <summary>One offer of the daily deals.</summary>
/// <param name="Amounts">The coins or the energy alone; or else a count for each kit, and then any coins.</param>
/// <param name="Price">The coins that it costs, in decimal; read only when it is paid for in coins.</param>
public sealed record InfoSale(eTypeDailySale ETypeDailySale, IReadOnlyList<int> Amounts, eTypeSale ETypeSale, string Price = "")
{
    /// <summary>The number of kit counts in <see cref="Amounts"/>, and so the index of the coins that follow them.</summary>
    public const int KitCount = 3;

    /// <summary>The index of the kit that an offer of one kind gives: the first that has a count.</summary>
    public int KitIndex => Enumerable.Range(0, KitCount).FirstOrDefault(index => Amounts[index] > 0);
}
