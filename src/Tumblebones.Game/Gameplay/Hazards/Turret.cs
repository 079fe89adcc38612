using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Fires one volley at the first body part that enters its trigger, and then waits to be armed again.</summary>
public abstract class Turret<TProjectile> : Prop where TProjectile : Component, IProjectile
{
    public required Template<TProjectile> ArrowTemplate { get; init; }

    /// <summary>The piece that turns its right axis towards the target.</summary>
    public required Transform Aimer { get; init; }

    /// <summary>The muzzle.</summary>
    public required Transform Barrel { get; init; }

    /// <summary>The shots in a volley.</summary>
    public required int ArrowCount { get; set; }

    /// <summary>The seconds between two shots.</summary>
    public required float DelayShoot { get; init; }

    public bool CanAttack { get; protected set; } = true;

    /// <summary>The volley. It ends early when its target is gone.</summary>
    public IEnumerable<Wait> Shoot(Transform target, float delay)
    {
        for (int i = 0; i < ArrowCount && !target.IsDestroyed; i++)
        {
            Look(target.Position);
            ArrowTemplate.Instantiate(Barrel.Position, Aimer.Rotation, this).Shoot();
            yield return Wait.Seconds(delay);
        }
    }

    public void Look(Vector2 target) => Aimer.Rotation = (target - Aimer.Position).Angle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanAttack || other.Get<DollPart>() is null)
            return;
        CanAttack = false;
        StartRoutine(Shoot(other.Transform, DelayShoot));
    }
}
