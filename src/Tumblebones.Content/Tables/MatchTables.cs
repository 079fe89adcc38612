namespace Tumblebones.Content.Tables;

/// <summary>Who a match is played against, and where.</summary>
public static class MatchTables
{
    /// <summary>The names of the simulated opponent. They are short, so that each fits a name tag.</summary>
    public static IReadOnlyList<string> Handles { get; } =
    [
        "WobblyKnees", "SirTripsALot", "NoBrakesNina", "Kneecapuccino", "RampGoblin",
        "OopsieDoug", "FemurFever", "CrashTofu", "DizzyBiscuit", "StairMuncher",
        "Bonk_Voyage", "TibiaOrNot", "FloppyFred", "MissTheRamp", "GravelGrace",
        "NoodleSpine", "AirbagAnnie", "Splatrick", "TumbleYeti", "RibTickler9",
        "ElbowDropBob", "SkidMarkus", "LooseMolar", "CaptainOuch", "PlasterPia",
        "JellyShins", "DentedDora", "FlipFlopZed", "BruisedPear", "Whiplash_Wu",
        "MoonFaceplant", "CrutchHour", "SoggyHelmet", "TurboTurnip", "HipHopAlong",
        "KaboomKiki", "SprainBrain", "LowFlyingCow", "RustyAnkle", "Ker_Thunk",
        "PotholePete", "GauzeGoose", "XRayRita", "BentSpoke77", "LastTooth",
    ];

    /// <summary>The IDs of the levels that a match may be played on, whether or not the player owns them.</summary>
    public static IReadOnlyList<int> Maps { get; } = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
}
