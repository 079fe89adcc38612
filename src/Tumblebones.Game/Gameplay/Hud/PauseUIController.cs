namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>Marks the pause panel. Its buttons speak to the round's controller directly.</summary>
public sealed class PauseUIController : Component;
