using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Kits;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Sticks in whatever it hits until the level is reset, and sets off explosives.</summary>
public sealed class Arrow : GroundDetector, IProjectile
{
    private const float Impulse = 300;

    private readonly AudioSource _audio = new() { Volume = 0.1f };
    private readonly Flight _flight;

    public Arrow() => _flight = new Flight(this, Attach);

    /// <summary>In units a second; also the damage before the part's multiplier.</summary>
    public required float Speed { get; init; }

    public required AudioClip ShootClip { get; init; }
    public required AudioClip HitClip { get; init; }

    public bool Flying => _flight.Flying;

    public void Shoot()
    {
        _flight.Begin();
        _audio.PlayIfAllowed(ShootClip);
    }

    public void Attach(Collider target)
    {
        Vibration.Vibrate(Blast.JoltMilliseconds);
        if (!_flight.CanAttach)
            return;

        if (target.Get<Explosive>() is { } explosive)
        {
            explosive.BlowUp();
            Vanish();
        }
        else if (target.Get<Bomb>() is { } bomb)
        {
            bomb.BlowUp();
            Vanish();
        }
        else if (!target.IsTrigger)
        {
            _flight.StickIn(target, Speed, Impulse);

            // It makes no contact with what it sticks in, and a doll that lies on it would count as flying.
            TouchGround = target.Get<Ground>() is not null;
            if (target.Get<DollPart>() is not null)
                _audio.PlayIfAllowed(HitClip);
        }
    }

    protected override void OnCreate() => Owner.Add(_audio);

    protected override void OnFrame() => _flight.Advance(Speed * Time.Delta);

    protected override void OnTriggerEnter(Collider other) => _flight.Meet(other);

    private void Vanish()
    {
        _flight.End();
        Owner.Destroy();
    }
}
