using Tumblebones.Game.Core;

namespace Tumblebones.Game.Gameplay.Effects;

/// <summary>
/// Shows the effects of a crash, each for a fixed span of game time. A hard crash asks for hundreds of them, so they come
/// from the object pool.
/// </summary>
public sealed class GameParticlesManager : SingleInstance<GameParticlesManager>
{
    private const float BloodSeconds = 3;
    private const float DustSeconds = 2;
    private const float GearSeconds = 1;
    private const float MeteorSeconds = 1.5f;
    private const float ExplodeSeconds = 5;
    private const float ExplodeSmallSeconds = 1;

    private const float TearSeconds = 3;
    private const float SpurtInterval = 0.04f;
    private const float SpurtSeconds = 1;

    /// <summary>The child of a body part that marks where it bleeds, after its sprite and its bone.</summary>
    private const int WoundChild = 2;

    private readonly List<(SceneObject Effect, float EndsAt)> _alive = [];

    public required Template BloodParticleTemplate { get; init; }
    public required Template DustParticleTemplate { get; init; }
    public required Template GearParticleTemplate { get; init; }
    public required Template MeteorParticle { get; init; }
    public required Template ExplodeParticle { get; init; }
    public required Template ExploSmallParticle { get; init; }

    /// <summary>The effects whose time has not run out, oldest first.</summary>
    public IEnumerable<SceneObject> InstantiatedParticles => _alive.Select(entry => entry.Effect);

    protected override bool IsPersistent => false;

    public void ShowParticle(Template particle, Vector2 position, float rotation, SceneElement? parent, float aliveTime) =>
        _alive.Add((App.Pool.Spawn(particle, position, rotation, parent), Time.Now + aliveTime));

    public void ShowBloodParticle(Vector2 position) => ShowParticle(BloodParticleTemplate, position, 0, this, BloodSeconds);

    public void ShowDustParticle(Vector2 position) => ShowParticle(DustParticleTemplate, position, 0, this, DustSeconds);

    public void ShowGearParticle(Vector2 position) => ShowParticle(GearParticleTemplate, position, 0, this, GearSeconds);

    public void ShowMeteorParticle(Vector2 position) => ShowParticle(MeteorParticle, position, 0, this, MeteorSeconds);

    public void ShowExplodeParticle(Vector2 position) => ShowParticle(ExplodeParticle, position, 0, this, ExplodeSeconds);

    public void ShowExplodeSmallParticle(Vector2 position) =>
        ShowParticle(ExploSmallParticle, position, 0, this, ExplodeSmallSeconds);

    /// <summary>Spurts for a few seconds from a body part that has lost a limb, wherever it tumbles.</summary>
    public void ShowTearParticle(Template particle, SceneElement part) => StartRoutine(Spurt(particle, part.Transform));

    /// <summary>Clears every effect, and stops the spurts that are still running.</summary>
    public void ResetParticles()
    {
        StopRoutines();
        RemoveEndedBy(float.PositiveInfinity);
    }

    protected override void OnFrame() => RemoveEndedBy(Time.Now);

    private IEnumerable<Wait> Spurt(Template particle, Transform part)
    {
        // Waits end on whole frames, so each is measured from the start to keep the pace.
        float start = Time.Now;
        for (float elapsed = 0; elapsed < TearSeconds && !part.IsDestroyed; elapsed += SpurtInterval)
        {
            Transform wound = part.Children.ElementAtOrDefault(WoundChild) ?? part;
            ShowParticle(particle, wound.Position, part.Rotation, null, SpurtSeconds);
            yield return Wait.Seconds(start + elapsed + SpurtInterval - Time.Now);
        }
    }

    private void RemoveEndedBy(float time)
    {
        int kept = 0;
        for (int i = 0; i < _alive.Count; i++)
        {
            if (_alive[i].EndsAt > time)
                _alive[kept++] = _alive[i];
            else if (!_alive[i].Effect.IsDestroyed)
                App.Pool.Recycle(_alive[i].Effect);
        }
        _alive.RemoveRange(kept, _alive.Count - kept);
    }
}
