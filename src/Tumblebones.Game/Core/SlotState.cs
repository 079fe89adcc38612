namespace Tumblebones.Game.Core;

/// <summary>What a custom-face slot holds. The numbers are part of the save data.</summary>
public enum SlotState
{
    None,
    JustBought,
    Used,
}
