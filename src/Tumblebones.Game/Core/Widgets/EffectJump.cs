using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Game.Core.Widgets;

/// <summary>A pooled reward icon that flies to its destination in an arc, in real time.</summary>
public sealed class EffectJump : Component
{
    private Routine? _flight;

    public required ParticleEffect Trail { get; init; }
    public required Image Icon { get; init; }

    /// <summary>One picture for each kind of reward.</summary>
    public required IReadOnlyList<Sprite> BonusIcon { get; init; }

    /// <summary>From 0 at the start to just above 1 on landing.</summary>
    public float JumpProgress { get; private set; }

    /// <param name="index">The kind of reward.</param>
    /// <param name="maxWidth">How far the arc swings to the right; <paramref name="maxHeight"/> is how far up.</param>
    /// <param name="landed">Also called when the destination disappears on the way.</param>
    public void Jump(
        int index, Vector2 start, SceneElement destination, float maxWidth, float maxHeight, float time, Action? landed)
    {
        SetActive(true);
        Icon.Sprite = BonusIcon[index];
        Icon.SetNativeSize();
        Transform.Position = start;
        _flight?.Stop();
        JumpProgress = 0;
        _flight = StartRoutine(Fly(start, destination, new(maxWidth, maxHeight), time, landed));
    }

    private IEnumerable<Wait> Fly(Vector2 start, SceneElement destination, Vector2 swing, float time, Action? landed)
    {
        Trail.Play();
        while (JumpProgress <= 1 && !destination.IsDestroyed)
        {
            JumpProgress += Time.RealDelta / time;
            float way = Math.Min(JumpProgress, 1);
            Vector2 bulge = Vector2.Max(swing * float.SinPi(way), Vector2.Zero);
            Transform.Position = Vector2.Lerp(start, destination.Transform.Position, way) + bulge;
            yield return Wait.Frame;
        }
        landed?.Invoke();
        MissionProgress.Existing?.RecycleItemClone(Owner);
        App.Pool.Recycle(this);
    }
}
