namespace Tumblebones.Game.Front.Deals;

/// <summary>The cell of an offer of every kind of kit together with coins.</summary>
public sealed class DailySaleChildItemAndCoin : DailySaleChildUI
{
    /// <summary>One for each kit, and then the coins.</summary>
    public required IReadOnlyList<Label> AmountTxt { get; init; }

    public override void Init(int id, InfoSale dataDailySale)
    {
        base.Init(id, dataDailySale);
        foreach ((int index, int amount) in dataDailySale.Amounts.Index())
            AmountTxt[index].Text = index == InfoSale.KitCount ? $"{amount}" : $"x{amount}";
    }
}
