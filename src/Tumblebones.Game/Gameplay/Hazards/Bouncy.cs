using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A body that springs off the ground with the same strength every time.</summary>
public sealed class Bouncy : Component
{
    /// <summary>The impulse of a bounce.</summary>
    public required float Force { get; init; }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Get<Ground>() is null || Get<Body>() is not { } body)
            return;
        body.Velocity = Vector2.Zero;
        body.Kick((Transform.Position - contact.Point).Normalized() * Force);
    }
}
