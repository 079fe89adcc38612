using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;

namespace Tumblebones.Content.Tables;

/// <summary>What the login calendars give, day by day.</summary>
public static class LoginRewards
{
    public static IReadOnlyList<LoginReward> Week { get; } =
    [
        new() { Coins = 500 },
        new() { Item = (SHOP_TYPE.VEHICLE, 2) },
        new() { Kits = [0, 3, 3] },
        new() { Coins = 2500 },
        new() { Kits = [3, 3, 3] },
        new() { Coins = 7000 },
        new() { Item = (SHOP_TYPE.DOLL, 5) },
    ];

    /// <summary>The coins of the older calendar.</summary>
    public static IReadOnlyList<int> Older { get; } = [200, 400, 800, 1500, 2500, 5000];
}
