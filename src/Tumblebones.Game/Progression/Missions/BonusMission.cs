namespace Tumblebones.Game.Progression.Missions;

/// <summary>One reward of a stage.</summary>
/// <param name="AmountBonus">Coins, or a number of kits.</param>
public sealed record BonusMission(eTypeBonusMissionProgress ETypeBonusMissionProgress, int AmountBonus)
{
    public bool IsCoins => ETypeBonusMissionProgress == eTypeBonusMissionProgress.Coin;
}
