using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Logins;

/// <summary>What one day of the login calendar gives.</summary>
public sealed record LoginReward
{
    public int Coins { get; init; }

    /// <summary>How many of each kit, from the first kit on.</summary>
    public IReadOnlyList<int> Kits { get; init; } = [];

    public (SHOP_TYPE Type, int Id)? Item { get; init; }

    /// <summary>An item is owned or not, so there is no having it twice.</summary>
    public bool CanBeDoubled => Item is null;

    public Reward Of(int times) =>
        new(Coins * times, [.. Kits.Select(amount => amount * times)], Item is var (type, id) ? [type.Identifier(id)] : []);
}
