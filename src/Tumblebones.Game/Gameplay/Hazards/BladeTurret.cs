namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A turret that fires exploding blades.</summary>
public sealed class BladeTurret : Turret<ExplodingBlade>
{
    /// <summary>Arms it again.</summary>
    public void AllowShoot() => CanAttack = true;
}
