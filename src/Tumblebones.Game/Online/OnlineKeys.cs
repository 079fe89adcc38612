namespace Tumblebones.Game.Online;

/// <summary>The preference keys of the match and the ranking.</summary>
public static class OnlineKeys
{
    /// <summary>Set once the player has confirmed a name by searching for a match.</summary>
    public const string HasChosenName = "IsFirstRanking";

    /// <summary>Set once the database has accepted the player's whole record.</summary>
    public const string HasRecord = "IsNewPlayOnline";
}
