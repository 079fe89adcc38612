/*
 * Checks the words in which a Reward describes its contents, with singular and plural forms.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Game.Core;

public sealed class RewardTests
{
    /// <summary>
    /// Kits are added up, so [2, 1] gives 3, while items and face slots are counted, so slot [4] is
    /// one.
    /// </summary>
    public static TheoryData<Reward, string> Rewards => new()
    {
        { new(Coins: 1, Kits: [1], Cups: 1), "+1 coin, +1 kit, +1 cup" },
        { new(Coins: 105, Kits: [2, 1], Items: ["DOLL3", "VEHICLE2"], Cups: 3), "+105 coins, +3 kits, +2 items, +3 cups" },
        { new(Energy: 2, FaceSlots: [4]), "+2 energy, +1 face slot" },
    };

    /// <summary>
    /// Describe may use no-break spaces, which are made plain before comparing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_is_described_with_a_plural_for_every_count_above_one(Reward reward, string words) =>
        Assert.Equal(words, reward.Describe().Replace('\u00A0', ' '));
}
