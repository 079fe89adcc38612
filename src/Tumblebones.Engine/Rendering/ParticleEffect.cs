namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Throws out particles, in the world or on a canvas. They do not follow the object once thrown. Their flight is a
/// formula of their age, so they cost nothing unless they are drawn.
/// </summary>
public sealed class ParticleEffect : Visual
{
    private readonly Queue<Particle> _particles = [];
    private float _startedAt;
    private int _streamed;
    private float _lastDeath;

    public required ParticleStyle Style { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>For the interface, which goes on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public bool IsPlaying { get; private set; }
    public override Rect? LocalBounds => null;

    private float Now => UsesRealTime ? Time.RealNow : Time.Now;

    public void Play()
    {
        (_startedAt, _streamed, IsPlaying) = (Now, 0, Style.Rate > 0);
        Emit(Style.Burst);
    }

    /// <summary>Throws out no more; those in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        float played = MathF.Min(Now - _startedAt, Style.Duration);
        int due = (int)(played * Style.Rate);
        // After a stall, only as many as would still be alive.
        Emit(Math.Min(due - _streamed, 1 + (int)(Style.Rate * Style.Lifetime.Max)));
        (_streamed, IsPlaying) = (due, played < Style.Duration);
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void Draw(Painter painter)
    {
        if (_particles.Count == 0 || Now >= _lastDeath)
            return;
        painter.Matrix = Matrix3x2.Identity;
        Rect visible = painter.VisibleRect;
        float now = Now;
        foreach (Particle particle in _particles)
        {
            float age = now - particle.Born;
            if (age < particle.Lifetime)
                DrawParticle(painter, particle, age, visible);
        }
    }

    private void DrawParticle(Painter painter, in Particle particle, float age, Rect visible)
    {
        float slowing = MathF.Exp(-Style.Drag * age);
        float thrownFor = Style.Drag > 0 ? (1 - slowing) / Style.Drag : age;
        Vector2 fall = new(0, -particle.Gravity * age);
        Vector2 position = particle.Origin + particle.Velocity * thrownFor + fall * age / 2;
        if (position.Y < particle.Floor)
            return;
        float life = age / particle.Lifetime;
        float width = particle.Width * float.Lerp(1, Style.Growth, life);
        if (!visible.Inflated(width).Contains(position))
            return;

        float angle = Style.FacesFlight ? (particle.Velocity * slowing + fall).Angle() : particle.Angle + particle.Spin * age;
        float opacity = Style.Fade > 0 ? MathF.Min(1, (1 - life) / Style.Fade) : 1;
        painter.Matrix = Matrix3x2.CreateScale(width / Style.Sprite.Size.X)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(position);
        painter.DrawRestless(Style.Sprite, particle.Color * Color * Color.White.WithAlpha(opacity));
    }

    private void Emit(int count)
    {
        if (count <= 0)
            return;
        float now = Now;
        DropDead(now);
        _particles.EnsureCapacity(Style.Burst + 1 + (int)(Style.Rate * Style.Lifetime.Max));

        RandomSource random = App.CosmeticRandom;
        float scale = MathF.Abs(Transform.Scale.X);
        float floor = FloorBelow(scale);
        for (int i = 0; i < count; i++)
        {
            Vector2 offset = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Style.Area;
            Vector2 direction = Plane2D.Direction(Transform.Rotation + Style.Direction.Draw(random));
            float lifetime = Style.Lifetime.Draw(random);
            _particles.Enqueue(new Particle(now, lifetime, Transform.ToWorld(offset),
                direction * Style.Speed.Draw(random) * scale, Style.Gravity * scale, Style.Size.Draw(random) * scale,
                Style.Angle.Draw(random), Style.Spin.Draw(random), random.Pick(Style.Colors), floor));
            _lastDeath = MathF.Max(_lastDeath, now + lifetime);
        }
    }

    /// <summary>
    /// The height of the ground that the particles stop at, as far below the object as the fastest could come down in its
    /// life; below all there is when they stop at nothing, or nothing is found.
    /// </summary>
    private float FloorBelow(float scale)
    {
        if (Style.StopsAt is not { } ground)
            return float.NegativeInfinity;
        float life = Style.Lifetime.Max;
        float reach = (Style.Speed.Max * life + MathF.Max(Style.Gravity, 0) * life * life / 2) * scale;
        return App.Physics.Raycast(Transform.Position, -Vector2.UnitY, reach, out RayHit hit, ground)
            ? hit.Point.Y : float.NegativeInfinity;
    }

    /// <summary>Only the oldest: one that dies before them is not drawn, and goes when they do.</summary>
    private void DropDead(float now)
    {
        while (_particles.TryPeek(out Particle oldest) && now - oldest.Born >= oldest.Lifetime)
            _particles.Dequeue();
    }

    private readonly record struct Particle(
        float Born, float Lifetime, Vector2 Origin, Vector2 Velocity, float Gravity, float Width, float Angle, float Spin,
        Color Color, float Floor);
}
