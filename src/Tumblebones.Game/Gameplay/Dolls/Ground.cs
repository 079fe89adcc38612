using Tumblebones.Game.Gameplay.Effects;

namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>Marks a collider as ground, and raises dust where things hit it hard.</summary>
public sealed class Ground : Component
{
    /// <summary>Sliding takes this many times the speed of a hit to raise dust.</summary>
    private const float SlidingFactor = 1.25f;

    /// <summary>The least speed of impact, added to the body's own speed, that raises dust.</summary>
    public float MinForceToParticle { get; init; } = 65;

    protected override void OnContactBegin(Contact contact) => RaiseDust(contact, MinForceToParticle);

    protected override void OnContactStay(Contact contact) => RaiseDust(contact, MinForceToParticle * SlidingFactor);

    private static void RaiseDust(Contact contact, float threshold)
    {
        if (contact.OtherBody is { } body && (int)(contact.RelativeVelocity.Length() + body.Velocity.Length()) >= threshold)
            GameParticlesManager.Existing?.ShowDustParticle(contact.Point);
    }
}
