using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>A doll's hold on its vehicle, taken at the launch.</summary>
internal sealed class VehicleGrip
{
    private const float Reach = 2;

    private readonly PhysicsWorld _physics;
    private readonly List<Collider> _found = [];
    private readonly List<Joint> _holderJoints = [];

    /// <summary>Seen from the side, a rider sits inside its vehicle. Such pairs only collide once they have come apart.</summary>
    private readonly List<(Collider Part, Collider Vehicle)> _entwined = [];

    public VehicleGrip(Doll doll, Vehicle vehicle, PhysicsWorld physics)
    {
        _physics = physics;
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

    public void Release() => _holderJoints.ForEach(joint => joint.Remove());

    public void Update()
    {
        if (_entwined.Count == 0 || IsHolding)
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
