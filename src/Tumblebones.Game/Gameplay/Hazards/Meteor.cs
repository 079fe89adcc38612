using Tumblebones.Game.Gameplay.Effects;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A falling rock that blows up on whatever it touches.</summary>
public sealed class Meteor : Explosive
{
    protected override void OnContactBegin(Contact contact)
    {
        if (Owner.IsDying)
            return;
        GameParticlesManager.Existing?.ShowMeteorParticle(Transform.Position);
        BlowUp();
    }
}
