using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Vehicles;

/// <summary>Plays the particle effects on its object for as long as the vehicle is under power.</summary>
internal sealed class ExhaustPipe : Component
{
    private bool _wasBlowing;

    public required Vehicle Vehicle { get; init; }

    protected override void OnFrame()
    {
        if (Vehicle.IsFiring == _wasBlowing)
            return;
        _wasBlowing = !_wasBlowing;
        foreach (ParticleEffect effect in GetAllInChildren<ParticleEffect>())
        {
            if (_wasBlowing)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
