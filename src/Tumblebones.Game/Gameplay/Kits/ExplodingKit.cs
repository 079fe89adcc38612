using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Game.Gameplay.Kits;

/// <summary>A kit that ends in an explosion. Unlike a barrel's, it pushes the harder the farther away a body is.</summary>
public abstract class ExplodingKit : Kit
{
    private const float ShakeStrength = 1;

    /// <summary>The force on the kit's own body, as a multiple of <see cref="BlowForce"/>.</summary>
    private const float RecoilFactor = 5;

    /// <summary>The impulse for each collider within the radius, per unit of its distance.</summary>
    public required float BlowForce { get; init; }

    public required float BlowRadius { get; init; }
    public required float ShakeDuration { get; init; }
    public required AudioClip ExplosionClip { get; init; }

    public bool IsBlowUp { get; private set; }

    /// <summary>Multiplies <see cref="BlowForce"/>.</summary>
    protected virtual float BlowFactor => 1;

    /// <summary>Explodes, unless it has already.</summary>
    public virtual void BlowUp()
    {
        if (IsBlowUp)
            return;
        IsBlowUp = true;
        foreach (Collider collider in Blast.Reach(this, BlowRadius))
            collider.Body?.Kick((collider.Transform.Position - Transform.Position) * BlowForce * BlowFactor);
        Body.Explode(RecoilFactor * BlowForce, Transform.Position, BlowRadius);
        Blast.Consume(this, ExplosionClip, ShakeDuration, ShakeStrength);
    }
}
