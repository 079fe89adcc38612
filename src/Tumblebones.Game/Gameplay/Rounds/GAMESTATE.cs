namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>Where a round stands.</summary>
public enum GAMESTATE
{
    /// <summary>Before the scene's first round.</summary>
    JUST_LOADED,

    /// <summary>The doll waits for its launch.</summary>
    PREGAME_READY,

    /// <summary>The player is placing props.</summary>
    PREGAME_PROPS,

    SIMULATING,
    POSTGAME,
    PAUSE,
}
