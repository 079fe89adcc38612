namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>How far one of the two dolls of a match has come.</summary>
public enum DollMatchState
{
    NotLaunched,
    Running,
    Finished,
}
