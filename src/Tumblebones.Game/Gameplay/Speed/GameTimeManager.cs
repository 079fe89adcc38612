namespace Tumblebones.Game.Gameplay.Speed;

/// <summary>The time manager of the round that is played alone.</summary>
public sealed class GameTimeManager : TimeManager
{
    public static GameTimeManager? Instance => Current as GameTimeManager;
}
