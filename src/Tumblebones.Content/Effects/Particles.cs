/*
 * Holds the shared looks that effects are put together from: each style is a fixed value, and a
 * caller copies it with its own count, speed or size before handing it to Effect, which makes one
 * scene object with a particle component per style. Several styles are copies of another, so a
 * change to Puffs or Gears also reaches those made from it. Static initialisers run from top to
 * bottom, so a style has to stand below the one it copies, and below Ground if it uses that.
 */
using Tumblebones.Game.Gameplay;

namespace Tumblebones.Content.Effects;

/// <summary>How each kind of particle looks and flies. An effect adds how many there are.</summary>
public static class Particles
{
    /// <summary>
    /// Positive pulls down, so the styles with a negative value rise instead.
    /// </summary>
    private const float Gravity = 49;

    /// <summary>What falls is gone where it meets the ground, rather than be seen falling on through the rock.</summary>
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    /// <summary>
    /// From -20 to 200 degrees is all round but for a wedge of 140 degrees straight down, so the
    /// drops spray up and sideways.
    /// </summary>
    public static ParticleStyle Drops { get; } = new()
    {
        Sprite = Art.World("Effects/drop"),
        Colors = [Color.White, Color.White, Color.White.Darker(0.25f)],
        Lifetime = (0.45f, 0.85f),
        Speed = (7, 24),
        Direction = (-20, 200),
        Size = (0.7f, 1.4f),
        Growth = 0.45f,
        FacesFlight = true,
        Gravity = Gravity,
        Drag = 1,
        Fade = 0.2f,
        StopsAt = Ground,
    };

    public static ParticleStyle OilDrops { get; } = Drops with { Sprite = Art.World("Effects/oil") };

    public static ParticleStyle Puffs { get; } = new()
    {
        Sprite = Art.World("Effects/puff"),
        Colors = [Color.White.WithAlpha(0.9f)],
        Lifetime = (0.4f, 0.75f),
        Speed = (5, 16),
        Size = (1.2f, 2.2f),
        Growth = 1.9f,
        Spin = (-70, 70),
        Gravity = -4,
        Drag = 4,
        Fade = 0.6f,
    };

    /// <summary>
    /// Keeps the drag, spin and slight transparency of Puffs, but lives about twice as long and
    /// rises faster.
    /// </summary>
    public static ParticleStyle Smoke { get; } = Puffs with
    {
        Sprite = Art.World("Effects/smoke"),
        Lifetime = (0.9f, 1.5f),
        Gravity = -7,
    };

    /// <summary>
    /// Sets its colour again because Puffs are only 0.9 opaque; the upward drift and the drag are
    /// still theirs.
    /// </summary>
    public static ParticleStyle Fireballs { get; } = Puffs with
    {
        Sprite = Art.World("Effects/fireball"),
        Colors = [Color.White],
        Lifetime = (0.35f, 0.65f),
        Growth = 0.25f,
        Fade = 0.15f,
    };

    /// <summary>
    /// Starts slowly and is carried by its lift: -16 adds about 8 units a second upwards in half a
    /// second, more than the starting speed of 1 to 5.
    /// </summary>
    public static ParticleStyle Flames { get; } = new()
    {
        Sprite = Art.World("Effects/flame"),
        Lifetime = (0.4f, 0.7f),
        Speed = (1, 5),
        Direction = (60, 120),
        Size = (1.8f, 3.2f),
        Growth = 0.2f,
        Angle = (-12, 12),
        Gravity = -16,
        Fade = 0.2f,
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Sprite = Art.World("Effects/spark"),
        Lifetime = (0.2f, 0.45f),
        Speed = (20, 45),
        Size = (1.4f, 2.6f),
        Growth = 0.3f,
        FacesFlight = true,
        Gravity = Gravity / 2,
        Drag = 3,
    };

    /// <summary>
    /// Thrown upwards within 75 degrees of vertical, and ended by the ground like Drops.
    /// </summary>
    public static ParticleStyle Gears { get; } = new()
    {
        Sprite = Art.World("Effects/gear"),
        Lifetime = (0.7f, 1),
        Speed = (12, 28),
        Direction = (15, 165),
        Size = (1.1f, 2),
        Spin = (-540, 540),
        Gravity = Gravity,
        Fade = 0.2f,
        StopsAt = Ground,
    };

    public static ParticleStyle Nuts { get; } = Gears with { Sprite = Art.World("Effects/nut"), Size = (0.8f, 1.1f) };

    /// <summary>
    /// Faster than Gears, with the same size, spin, fall and end at the ground.
    /// </summary>
    public static ParticleStyle Splinters { get; } = Gears with { Sprite = Art.World("Effects/splinter"), Speed = (22, 48) };

    public static ParticleStyle Stars { get; } = new()
    {
        Sprite = Art.World("Effects/star"),
        Lifetime = (0.3f, 0.5f),
        Speed = (14, 26),
        Size = (1.2f, 1.8f),
        Growth = 0.4f,
        Spin = (-360, 360),
        Drag = 5,
        Fade = 0.2f,
    };

    /// <summary>The comic-strip star of an explosion's first moment.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Sprite = Art.World("Effects/burst"),
        Burst = 1,
        Lifetime = 0.2f,
        Size = 11,
        Growth = 1.9f,
        Fade = 0.3f,
    };

    /// <summary>
    /// Brings its own count of one, as Flash does, so an effect can use it unchanged.
    /// </summary>
    public static ParticleStyle Shockwave { get; } = new()
    {
        Sprite = Art.World("Effects/ring"),
        Burst = 1,
        Lifetime = 0.3f,
        Size = 8,
        Growth = 3.6f,
        Fade = 0.8f,
    };

    /// <summary>An object that plays the styles together, each drawn over those before it.</summary>
    public static SceneObject Effect(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        // The components share one drawing order, so the order of the styles alone decides what
        // covers what.
        var effect = new SceneObject(name);
        foreach (ParticleStyle style in styles)
            effect.Add(new ParticleEffect { Style = style, Order = WorldOrder.Effects });
        return effect;
    }
}
