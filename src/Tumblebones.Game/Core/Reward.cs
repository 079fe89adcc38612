namespace Tumblebones.Game.Core;

/// <summary>
/// What a reward gives: coins, kits, shop items, cups, energy, custom-face slots, a free round, and a round's part in the
/// mission.
/// </summary>
/// <param name="Kits">How many of each kit, from the first kit on.</param>
/// <param name="Items">The identifiers of shop items, such as "VEHICLE2".</param>
/// <param name="Task">The mission task that <paramref name="Progress"/> counts toward, as the round's end stored it.</param>
/// <param name="FaceSlots">The custom-face slots that it opens, by their index.</param>
/// <param name="Trial">The map of a free round, which is played rather than kept.</param>
public sealed record Reward(
    int Coins = 0, IReadOnlyList<int>? Kits = null, IReadOnlyList<string>? Items = null, int Cups = 0, int? Task = null,
    long Progress = 0, int Energy = 0, IReadOnlyList<int>? FaceSlots = null, int? Trial = null)
{
    public IReadOnlyList<int> Kits { get; init; } = Kits ?? [];
    public IReadOnlyList<string> Items { get; init; } = Items ?? [];
    public IReadOnlyList<int> FaceSlots { get; init; } = FaceSlots ?? [];

    /// <summary>Three, or some other number, of one kit.</summary>
    /// <param name="kit">The kit's number, from 1.</param>
    public static Reward OfKit(int kit, int amount) => new(Kits: [.. Enumerable.Range(1, kit).Select(k => k == kit ? amount : 0)]);

    public static Reward OfItem(string identifier) => new(Items: [identifier]);

    /// <summary>More of any one good than the game ever gives at once, and far from the balances' limits.</summary>
    private const int MostOfAGood = 1_000_000;

    /// <summary>
    /// Whether the game could have decided to give it: no amount below zero or beyond <see cref="MostOfAGood"/>, a round's
    /// part in the mission within what the mission stores, and items named as the shop names them.
    /// </summary>
    public bool IsPlausible =>
        new[] { Coins, Cups, Energy, Trial ?? 0, Task ?? 0 }.Concat(Kits).All(amount => amount is >= 0 and <= MostOfAGood)
        && Progress is >= 0 and <= int.MaxValue
        && Items.All(Core.Items.IsIdentifier);

    /// <summary>Whether it gives coins and nothing else that the player keeps.</summary>
    public bool IsCoinsOnly => Coins > 0 && (this with { Coins = 0 }).IsEmpty;

    /// <summary>Whether it gives anything that the player can keep and see.</summary>
    public bool IsEmpty => Coins == 0 && Kits.Sum() == 0 && Items.Count == 0 && Cups == 0 && Energy == 0 && FaceSlots.Count == 0;

    /// <summary>The sum of the goods of both. A free round is played at once, so the sum keeps none.</summary>
    public static Reward operator +(Reward a, Reward b) => new(
        a.Coins + b.Coins,
        [.. Enumerable.Range(0, Math.Max(a.Kits.Count, b.Kits.Count))
            .Select(kit => a.Kits.ElementAtOrDefault(kit) + b.Kits.ElementAtOrDefault(kit))],
        [.. a.Items, .. b.Items],
        a.Cups + b.Cups,
        Energy: a.Energy + b.Energy,
        FaceSlots: [.. a.FaceSlots, .. b.FaceSlots]);

    /// <summary>
    /// The goods in a few words, such as "+105 coins, +3 kits". Each part is held together, so that a line that wraps
    /// breaks only between parts.
    /// </summary>
    public string Describe() => string.Join(", ", new (long Count, string Name, string? Plural)[]
    {
        (Coins, "coin", null), (Kits.Sum(), "kit", null), (Items.Count, "item", null), (Cups, "cup", null),
        (Energy, "energy", "energy"), (FaceSlots.Count, "face slot", null),
    }
    .Where(part => part.Count != 0).Select(part => $"+{Counted.Of(part.Count, part.Name, part.Plural)}".Replace(' ', NoBreak)));

    private const char NoBreak = '\u00A0';
}
