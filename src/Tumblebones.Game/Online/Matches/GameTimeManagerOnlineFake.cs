using Tumblebones.Game.Gameplay.Speed;

namespace Tumblebones.Game.Online.Matches;

/// <summary>The time manager of a match, in which nothing ever asks for slow motion or a pause.</summary>
public sealed class GameTimeManagerOnlineFake : TimeManager
{
    public static GameTimeManagerOnlineFake? Instance => Current as GameTimeManagerOnlineFake;
}
