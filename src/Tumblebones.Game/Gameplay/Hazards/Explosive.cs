using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Blows up when a body hits it hard enough, and throws everything around it away from its centre.</summary>
public class Explosive : Component
{
    private const float ShakeStrength = 0.5f;

    /// <summary>A hit sets it off when the relative speed and the other body's own speed add up to more than this.</summary>
    public required float TriggerForce { get; init; }

    /// <summary>The impulse for each collider within the radius.</summary>
    public required float BlowForce { get; init; }

    public required float BlowRadius { get; init; }
    public required float ShakeDuration { get; init; }
    public required AudioClip ExplosionClip { get; init; }

    /// <summary>Explodes, unless it has already.</summary>
    public void BlowUp()
    {
        if (Owner.IsDying)
            return;

        bool hasThrownDoll = false;
        foreach (Collider collider in Blast.Reach(this, BlowRadius))
        {
            if (!hasThrownDoll && collider.Get<DollPart>() is { } part)
            {
                hasThrownDoll = true;
                part.Doll.NoVelocity();
                Throw(part.Doll.Hip.Body, part.Doll.Hip);
            }
            else if (collider.Body is { } body)
            {
                Throw(body, collider);
            }
        }
        Blast.Consume(this, ExplosionClip, ShakeDuration, ShakeStrength);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherBody is { } other && (int)(contact.RelativeVelocity.Length() + other.Velocity.Length()) > TriggerForce)
            BlowUp();
    }

    private void Throw(Body body, SceneElement towards) =>
        body.Kick((towards.Transform.Position - Transform.Position).Normalized() * BlowForce);
}
