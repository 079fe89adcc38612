/*
 * Pairs an outlet on a vehicle with the particle styles it emits, and offers ready-made styles
 * that designs use as they are or copy with changes.
 */
using Tumblebones.Content.Effects;

namespace Tumblebones.Content.Vehicles;

/// <summary>What a vehicle blows out, from where, and in which direction (degrees from straight ahead).</summary>
internal sealed record Exhaust(Vector2 At, float Direction, params ParticleStyle[] Styles)
{
    public static ParticleStyle Puffs { get; } =
        Particles.Puffs with { Rate = 22, Direction = (-15, 15), Size = (0.9f, 1.5f), Lifetime = (0.3f, 0.55f) };

    /// <summary>
    /// Must stay below Puffs, which it copies: static initialisers run in textual order. Rate,
    /// Direction and Lifetime come from there.
    /// </summary>
    public static ParticleStyle Soot { get; } = Puffs with { Sprite = Particles.Smoke.Sprite, Size = (1.2f, 2) };

    public static ParticleStyle Fire { get; } =
        Particles.Fireballs with { Rate = 55, Direction = (-10, 10), Size = (1.4f, 2.2f), Lifetime = (0.15f, 0.3f) };

    public static ParticleStyle Glitter { get; } =
        Particles.Stars with { Rate = 26, Direction = (-50, 50), Speed = (4, 14), Size = (0.9f, 1.6f), Lifetime = (0.4f, 0.8f) };
}
