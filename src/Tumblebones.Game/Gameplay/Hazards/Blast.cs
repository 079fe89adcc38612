using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Effects;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>What all explosions have in common, be it a barrel's or a kit's.</summary>
internal static class Blast
{
    /// <summary>The vibration of anything that hits hard.</summary>
    public const int JoltMilliseconds = 80;

    /// <summary>The colliders within reach of an explosion, other than those of the object that explodes.</summary>
    public static List<Collider> Reach(SceneElement source, float radius)
    {
        List<Collider> colliders = [];
        Application.Current.Physics.OverlapCircle(source.Transform.Position, radius, colliders);
        colliders.RemoveAll(collider => collider.Owner == source.Owner);
        return colliders;
    }

    /// <summary>Lets the player feel, see and hear the explosion, which is the end of its source.</summary>
    public static void Consume(SceneElement source, AudioClip clip, float shakeDuration, float shakeStrength)
    {
        Vibration.Vibrate(JoltMilliseconds);
        GameParticlesManager.Existing?.ShowExplodeParticle(source.Transform.Position);
        RoundController.Current?.ShakeCamera(shakeDuration, shakeStrength);
        RoundController.Current?.ExplodeAudio.PlayIfAllowed(clip);
        source.Owner.Destroy();
    }
}
