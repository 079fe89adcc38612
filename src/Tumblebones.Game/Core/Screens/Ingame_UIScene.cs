namespace Tumblebones.Game.Core.Screens;

/// <summary>The positions of a round's screens in <see cref="UISceneManager.Scenes"/>. A match shares the first three.</summary>
public enum Ingame_UIScene
{
    Ingame,
    Endgame,
    BuyBooster,
    Pause,
    Shop,
    Purchase,
    Claim,
}
