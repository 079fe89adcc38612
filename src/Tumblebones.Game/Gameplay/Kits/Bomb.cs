using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Kits;

/// <summary>Explodes when it is used, or by itself on a hard landing.</summary>
public sealed class Bomb : ExplodingKit
{
    /// <summary>A landing sets it off when its speed, in units a second, is above this.</summary>
    public required float TriggerForce { get; init; }

    protected override float BlowFactor => 1.5f;

    public override int UseKit()
    {
        BlowUp();
        return --UseCount;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Get<Ground>() is null)
            return;
        float speed = contact.RelativeVelocity.Length() + (contact.OtherBody ?? Body).Velocity.Length();
        if (speed.RoundToInt() > TriggerForce)
            BlowUp();
    }
}
