using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>Stays where it is and fires the doll, head first.</summary>
public sealed class Canon(VehicleSetup setup) : Vehicle(setup)
{
    /// <summary>The share of <see cref="ShootForce"/> that full power adds.</summary>
    private const float FullPowerBonus = 0.5f;

    /// <summary>The impulse at no power.</summary>
    public required float ShootForce { get; init; }

    public required AudioSource ShootAudio { get; init; }

    public override void StartEngine(float amount, Doll doll)
    {
        StartRoutine(Shoot());
        doll.Hip.Body.Kick(doll.Hip.Transform.Up * ShootForce * (1 + FullPowerBonus * amount));
        if (MaySound)
            ShootAudio.Play();
    }

    /// <summary>The shot is one kick, but it counts as firing for the rest of its frame, so that its smoke is seen.</summary>
    private IEnumerable<Wait> Shoot()
    {
        IsLaunching = true;
        yield return Wait.Frame;
        IsLaunching = false;
    }
}
