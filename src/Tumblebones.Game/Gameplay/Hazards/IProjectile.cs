namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>What a turret fires.</summary>
public interface IProjectile
{
    /// <summary>Starts flying along its right axis.</summary>
    void Shoot();
}
