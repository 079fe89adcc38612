namespace Tumblebones.Game.Front.Deals;

/// <summary>The cell of an offer of every kind of kit.</summary>
public sealed class DailySaleChildAllItem : DailySaleChildUI
{
    public required IReadOnlyList<Label> ItemAmountTxts { get; init; }

    public override void Init(int id, InfoSale dataDailySale)
    {
        base.Init(id, dataDailySale);
        foreach ((Label label, int amount) in ItemAmountTxts.Zip(dataDailySale.Amounts))
            label.Text = $"x{amount}";
    }
}
