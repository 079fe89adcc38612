using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Hazards;

/// <summary>
/// Lets a doll or a vehicle pass through the collider on its object once that has had hold of it for too long. A machine
/// never tires: it would shake a wedged doll, and pay for every shake, until the round runs out of time.
/// </summary>
internal sealed class Mercy : Component
{
    private readonly List<(Component Victim, float Since, float Latest)> _held = [];

    /// <summary>How long it may keep a victim.</summary>
    public required float Seconds { get; init; }

    /// <summary>A victim that has not been touched for this many seconds had got away.</summary>
    public float Respite { get; set; } = 2;

    protected override void OnContactBegin(Contact contact) => Hold(contact.Other);

    protected override void OnContactStay(Contact contact) => Hold(contact.Other);

    protected override void OnTriggerStay(Collider other) => Hold(other);

    /// <summary>
    /// A piece that has come off and lies here does not count against the rest. What is stuck in a doll, such as an arrow,
    /// counts as the doll: by it, a machine would drag the doll along for ever.
    /// </summary>
    private static Component? VictimOf(Collider touched) => touched.Get<GroundDetector>() switch
    {
        DollPart part when !part.Teared || part == part.Doll.Hip => part.Doll,
        VehiclePart part when part == part.Vehicle.PartToPush || part.Get<Joint>() is not null => part.Vehicle,
        not DollPart and not VehiclePart when touched.Get<FixedJoint>()?.ConnectedBody?.Get<DollPart>() is { } host =>
            host.Teared && host != host.Doll.Hip ? null : host.Doll,
        _ => null,
    };

    private void Hold(Collider touched)
    {
        if (VictimOf(touched) is not { } victim)
            return;

        float since = Time.Now;
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            bool isOver = Time.Now - _held[i].Latest > Respite;
            if (!isOver && _held[i].Victim == victim)
                since = _held[i].Since;
            if (isOver || _held[i].Victim == victim)
                _held.RemoveAt(i);
        }
        _held.Add((victim, since, Time.Now));

        if (Time.Now - since <= Seconds)
            return;
        foreach (Collider collider in victim.GetAllInChildren<Collider>().Append(touched))
            App.Physics.IgnoreCollision(collider, Require<Collider>());
    }
}
