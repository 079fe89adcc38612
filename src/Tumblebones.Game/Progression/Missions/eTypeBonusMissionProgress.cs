namespace Tumblebones.Game.Progression.Missions;

/// <summary>What a mission pays. An item's number is the ID of its kit.</summary>
public enum eTypeBonusMissionProgress
{
    Coin,
    Item1,
    Item2,
    Item3,
}
