namespace Tumblebones.Game.Core;

/// <summary>What a reward gives: coins, kits, shop items, cups, and a round's part in the mission.</summary>
/// <param name="Kits">How many of each kit, from the first kit on.</param>
/// <param name="Items">The identifiers of shop items, such as "VEHICLE2".</param>
/// <param name="Task">The mission task that <paramref name="Progress"/> counts toward, as the round's end stored it.</param>
public sealed record Reward(
    int Coins = 0, IReadOnlyList<int>? Kits = null, IReadOnlyList<string>? Items = null, int Cups = 0, int? Task = null,
    long Progress = 0)
{
    public IReadOnlyList<int> Kits { get; init; } = Kits ?? [];
    public IReadOnlyList<string> Items { get; init; } = Items ?? [];

    /// <summary>Three, or some other number, of one kit.</summary>
    /// <param name="kit">The kit's number, from 1.</param>
    public static Reward OfKit(int kit, int amount) => new(Kits: [.. Enumerable.Range(1, kit).Select(k => k == kit ? amount : 0)]);

    public static Reward OfItem(string identifier) => new(Items: [identifier]);

    /// <summary>Whether it gives anything that the player can see.</summary>
    public bool IsEmpty => Coins == 0 && Kits.Sum() == 0 && Items.Count == 0 && Cups == 0;

    public static Reward operator +(Reward a, Reward b) => new(
        a.Coins + b.Coins,
        [.. Enumerable.Range(0, Math.Max(a.Kits.Count, b.Kits.Count))
            .Select(kit => a.Kits.ElementAtOrDefault(kit) + b.Kits.ElementAtOrDefault(kit))],
        [.. a.Items, .. b.Items],
        a.Cups + b.Cups);

    /// <summary>The coins, kits, items and cups in a few words, such as "+105 coins, +3 kits".</summary>
    public string Describe() => string.Join(", ", new[]
    {
        (Coins, "coins"), (Kits.Sum(), "kits"), (Items.Count, Items.Count == 1 ? "item" : "items"), (Cups, "cups"),
    }
    .Where(part => part.Item1 != 0).Select(part => $"+{part.Item1} {part.Item2}"));
}
