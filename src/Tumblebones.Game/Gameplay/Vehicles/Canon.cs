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
        IsLaunching = true;
        doll.Hip.Body.Kick(doll.Hip.Transform.Up * ShootForce * (1 + FullPowerBonus * amount));
        if (MaySound)
            ShootAudio.Play();
    }
}
