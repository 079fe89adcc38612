using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Sticks in the body that it hits and explodes a second later; on scenery it explodes at once.</summary>
public sealed class ExplodingBlade : Explosive, IProjectile
{
    private const float Impulse = 200;
    private const float FuseSeconds = 1;
    private const float SlowSeconds = 0.5f;

    private readonly Flight _flight;
    private FixedJoint? _joint;

    public ExplodingBlade() => _flight = new Flight(this, Attach);

    /// <summary>In units a second; also the damage before the part's multiplier.</summary>
    public required float Speed { get; init; }

    public bool Flying => _flight.Flying;

    public void Shoot() => _flight.Begin();

    public void Attach(Collider target)
    {
        if (!_flight.CanAttach || target.IsTrigger)
            return;
        if (target.Body is null)
        {
            _flight.End();
            BlowUp();
            return;
        }

        Vibration.Vibrate(Blast.JoltMilliseconds);
        _joint = _flight.StickIn(target, Speed, Impulse);
        After(FuseSeconds, BlowUp);
        After(FuseSeconds, SlowEffect);
    }

    /// <summary>Asks for slow motion, provided that what the blade stuck in is still there to be blown up.</summary>
    public void SlowEffect()
    {
        if (_joint?.ConnectedBody.OrNull() is not null && PlayerPersistentData.Existing is { Slow: true })
            RoundController.Current?.SlowTime(SlowSeconds);
    }

    protected override void OnFrame() => _flight.Advance(Speed * Time.Delta);

    protected override void OnTriggerEnter(Collider other) => _flight.Meet(other);
}
