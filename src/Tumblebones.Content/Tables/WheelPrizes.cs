using Tumblebones.Game.Progression.Wheels;

namespace Tumblebones.Content.Tables;

/// <summary>The lucky wheel. A spin is worth about 520 coins, kits at their shop price, so buying spins does not pay.</summary>
public static class WheelPrizes
{
    /// <summary>In coins.</summary>
    public const int SpinPrice = 600;

    private const int Pinwheels = 0;
    private const int Missiles = -1;
    private const int Bombs = -2;

    /// <summary>Clockwise from the top, each with the lowest draw out of 100 that wins it.</summary>
    public static IReadOnlyList<WheelSegment> Segments { get; } =
    [
        new(0, 5000),
        new(2, Pinwheels),
        new(18, 250),
        new(40, Missiles),
        new(54, 100),
        new(70, 1500),
        new(78, Bombs),
        new(88, 500),
    ];
}
