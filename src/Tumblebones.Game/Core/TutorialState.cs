namespace Tumblebones.Game.Core;

/// <summary>How far the player has come in the tutorial. The numbers are part of the save data.</summary>
public enum TutorialState
{
    NotComeThrough,
    JustTakeATicket,
    HaventSeenCustomFace,
    Done,
}
