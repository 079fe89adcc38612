using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>A doll's hold on its vehicle, taken at the launch.</summary>
internal sealed class VehicleGrip
{
    private const float Reach = 2;

    /// <summary>
    /// How long a rider that lets go passes through all of its vehicle, in seconds of game time. That takes it out from under
    /// a roof, a dome, a tank or a handlebar, which would otherwise hold it in its seat.
    /// </summary>
    private const float LeavingSeconds = 0.4f;

    private readonly Doll _doll;
    private readonly Vehicle _vehicle;
    private readonly PhysicsWorld _physics;
    private readonly List<Collider> _found = [];
    private readonly List<Joint> _holderJoints = [];

    /// <summary>
    /// Seen from the side, a rider sits inside its vehicle. Such pairs only collide once they have come apart, and once the
    /// rider has let go, every pair of it and its vehicle is one.
    /// </summary>
    private readonly List<(Collider Part, Collider Vehicle)> _entwined = [];

    private float? _leftAt;

    public VehicleGrip(Doll doll, Vehicle vehicle, PhysicsWorld physics)
    {
        (_doll, _vehicle, _physics) = (doll, vehicle, physics);
        foreach (Transform holder in doll.Holders)
            Grip(holder, vehicle);

        foreach (DollPart part in doll.Parts.Values)
        {
            physics.Overlap(part.Collider, _found);
            foreach (Collider other in _found.Where(other => other.Transform.IsAtOrBelow(vehicle)))
                _entwined.Add((part.Collider, other));
        }
        _entwined.ForEach(pair => physics.IgnoreCollision(pair.Part, pair.Vehicle));
    }

    /// <summary>Whether any grip point found something to hold.</summary>
    public bool HasGripped => _holderJoints.Count > 0;

    public bool IsHolding => _holderJoints.Exists(static joint => joint.OrNull()?.ConnectedBody.OrNull() is not null);

    /// <summary>Lets a load above this loosen a grip. Until then nothing does.</summary>
    public void SetStrength(float strength) => _holderJoints.ForEach(joint => joint.BreakForce = joint.BreakTorque = strength);

    /// <summary>Lets go, and passes through the whole vehicle for a moment.</summary>
    /// <param name="now">The game time.</param>
    public void Release(float now)
    {
        _holderJoints.ForEach(joint => joint.Remove());
        if (_leftAt is not null)
            return;
        _leftAt = now;
        List<Collider> pieces = _vehicle.GetAllInChildren<Collider>();
        foreach (DollPart part in _doll.Parts.Values)
        {
            foreach (Collider piece in pieces.Where(piece => !PhysicsWorld.IsIgnored(part.Collider, piece)))
            {
                _physics.IgnoreCollision(part.Collider, piece);
                _entwined.Add((part.Collider, piece));
            }
        }
    }

    /// <param name="now">The game time.</param>
    public void Update(float now)
    {
        if (_entwined.Count == 0 || IsHolding || now - _leftAt < LeavingSeconds)
            return;
        for (int i = _entwined.Count - 1; i >= 0; i--)
        {
            (Collider part, Collider vehicle) = _entwined[i];
            _physics.Overlap(part, _found);
            if (_found.Contains(vehicle))
                continue;
            _physics.IgnoreCollision(part, vehicle, ignore: false);
            _entwined.RemoveAt(i);
        }
    }

    private void Grip(Transform holder, Vehicle vehicle)
    {
        // Colliders are found in tree order, so the main body is taken before a wheel or a piece that may come off.
        _physics.OverlapCircle(holder.Position, Reach, _found);
        Body? target = _found.Find(collider => collider.Transform.IsAtOrBelow(vehicle))?.Body;
        if (target is not null && holder.Parent is { } part)
            _holderJoints.Add(part.Owner.Add(new FixedJoint { ConnectedBody = target, Anchor = holder.LocalPosition }));
    }
}
