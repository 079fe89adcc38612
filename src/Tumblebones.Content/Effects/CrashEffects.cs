using Tumblebones.Game.Gameplay.Effects;
using static Tumblebones.Content.Effects.Particles;

namespace Tumblebones.Content.Effects;

/// <summary>The effects of a crash. Blood and dust come by the hundred, so each is only a few brief particles.</summary>
public static class CrashEffects
{
    private static readonly ParticleStyle[] Blast =
    [
        Smoke with { Burst = 7, Speed = (10, 26), Size = (3, 4.5f) },
        Shockwave,
        Splinters with { Burst = 8 },
        Fireballs with { Burst = 9, Speed = (14, 34), Size = (5, 8) },
        Sparks with { Burst = 12, Speed = (40, 75), Size = (2.5f, 4) },
        Flash,
    ];

    public static Template Blood { get; } = Hit("Blood", Drops);

    /// <summary>One of the many spurts of a torn joint.</summary>
    public static Template TearSpurt { get; } = Spurt("TearSpurt", Drops);

    /// <summary>What a machine leaks: the same drops as blood in number, so that its crash takes the same turns of chance.</summary>
    public static Template Oil { get; } = Hit("Oil", OilDrops);

    public static Template OilSpurt { get; } = Spurt("OilSpurt", OilDrops);

    public static Template Dust { get; } = Of("Dust", Puffs with { Burst = 4, Direction = (0, 180) });

    public static Template Scrap { get; } =
        Of("Gears", Gears with { Burst = 4 }, Nuts with { Burst = 3 }, Sparks with { Burst = 7 });

    public static Template MeteorFire { get; } =
        Of("MeteorFire", Flames with { Burst = 3, Rate = 18, Duration = 0.8f, Area = new(7, 1) });

    public static Template Explosion { get; } = Of("Explosion", Blast);

    public static Template SmallExplosion { get; } = new(() => Effect("SmallExplosion", Blast.AsSpan(1)).Scaled(0.45f));

    /// <summary>The manager that every scene with a doll in it holds.</summary>
    public static GameParticlesManager Manager() => new()
    {
        BloodParticleTemplate = Blood,
        DustParticleTemplate = Dust,
        GearParticleTemplate = Scrap,
        MeteorParticle = MeteorFire,
        ExplodeParticle = Explosion,
        ExploSmallParticle = SmallExplosion,
    };

    private static Template Hit(string name, ParticleStyle drops) => Of(name, drops with { Burst = 4 }, Stars with { Burst = 1 });

    private static Template Spurt(string name, ParticleStyle drops) =>
        Of(name, drops with { Burst = 2, Speed = (8, 15), Direction = (65, 115), Size = (0.6f, 1) });

    private static Template Of(string name, params ParticleStyle[] styles) => new(() => Effect(name, styles));
}
