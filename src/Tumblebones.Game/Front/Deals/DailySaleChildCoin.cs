/*
 * Shows the offer's first amount as a bare number, without the "x" that the kit cells put before
 * theirs.
 */
namespace Tumblebones.Game.Front.Deals;

/// <summary>The cell of an offer of coins.</summary>
public sealed class DailySaleChildCoin : DailySaleChildUI
{
    public required Label CoinAmountTxt { get; init; }

    public override void Init(int id, InfoSale dataDailySale)
    {
        base.Init(id, dataDailySale);
        CoinAmountTxt.Text = dataDailySale.Amounts[0].ToString();
    }
}
