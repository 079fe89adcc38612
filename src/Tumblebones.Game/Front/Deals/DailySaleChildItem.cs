namespace Tumblebones.Game.Front.Deals;

/// <summary>The cell of an offer of one kind of kit, or of energy.</summary>
public sealed class DailySaleChildItem : DailySaleChildUI
{
    public required Image SpriteIcon { get; init; }
    public required Label AmountTxt { get; init; }

    /// <summary>The three kits, and then energy.</summary>
    public required IReadOnlyList<Sprite?> Icon { get; init; }

    public override void Init(int id, InfoSale dataDailySale)
    {
        base.Init(id, dataDailySale);
        bool isEnergy = dataDailySale.ETypeDailySale == eTypeDailySale.Energy;
        SpriteIcon.Sprite = Icon[isEnergy ? InfoSale.KitCount : dataDailySale.KitIndex];
        AmountTxt.Text = $"x{dataDailySale.Amounts[isEnergy ? 0 : dataDailySale.KitIndex]}";
    }
}
