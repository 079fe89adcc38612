using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>
/// How arrows and blades fly and stick. In the air one is a kinematic trigger on a straight line; once it has stuck, it is a
/// solid body welded to what it hit.
/// </summary>
/// <param name="attach">What the projectile does with what it meets in flight.</param>
internal sealed class Flight(Component projectile, Action<Collider> attach)
{
    /// <summary>How far ahead it looks for scenery, in units.</summary>
    private const float LookAhead = 1;

    public bool CanAttach { get; private set; } = true;
    public bool Flying { get; private set; }
    public Vector2 ShootVector { get; private set; }

    private Collider Collider => projectile.Require<Collider>();

    /// <summary>Leaves whatever fired it, along its own right axis.</summary>
    public void Begin()
    {
        (ShootVector, Flying) = (projectile.Transform.Right, true);
        projectile.Transform.SetParent(null);
    }

    /// <summary>Flies on, and attaches to the scenery that is then right ahead, if any.</summary>
    public void Advance(float distance)
    {
        if (!Flying)
            return;
        Vector2 position = projectile.Transform.Position += ShootVector * distance;
        if (Application.Current.Physics.Raycast(position, ShootVector, LookAhead, out RayHit hit) && hit.Collider.Body is null)
            attach(hit.Collider);
    }

    /// <summary>Attaches to what the projectile's trigger enters, while it flies.</summary>
    public void Meet(Collider other)
    {
        if (Flying)
            attach(other);
    }

    public void End() => (CanAttach, Flying) = (false, false);

    /// <summary>Sticks in a collider and shoves its body. A doll takes damage, and is stopped before the shove.</summary>
    public FixedJoint StickIn(Collider target, float speed, float impulse)
    {
        End();
        Collider.IsTrigger = false;
        projectile.Require<Body>().IsKinematic = false;
        Application.Current.Physics.IgnoreCollision(Collider, target);
        FixedJoint joint = projectile.Owner.Add(new FixedJoint { ConnectedBody = target.Body });

        if (target.Get<DollPart>() is { } part)
        {
            part.IgnoreCollider(Collider);
            part.Damage((int)(speed * part.PartDamageMulti), part.Transform.Position);
            part.Doll.NoVelocity();
        }
        target.Body?.Kick(ShootVector * impulse);
        return joint;
    }
}
