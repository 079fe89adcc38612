namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A turret that fires arrows.</summary>
public sealed class ArrowTurret : Turret<Arrow>
{
    /// <summary>The arrows in a volley after a reset, however many there were before.</summary>
    public const int ArrowsAfterReset = 10;

    /// <summary>Arms it again, and stops a volley that is still running.</summary>
    public void ResetObject()
    {
        (CanAttack, ArrowCount) = (true, ArrowsAfterReset);
        StopRoutines();
    }
}
