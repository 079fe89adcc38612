using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Challenges;

namespace Tumblebones.Content.Tables;

/// <summary>The levels' challenges. Each unlocks another level.</summary>
public static class Challenges
{
    /// <summary>A new record of a level's challenge, or none if it has none.</summary>
    public static UnlockMission? Of(int levelId) => levelId switch
    {
        1 => Challenge(MissionType.BreakPart, 1, "Break a bone", unlocks: 3),
        2 => Challenge(MissionType.Score, 8000, "Score big", unlocks: 4),
        4 => Challenge(MissionType.PlayAmount, 1, "Finish a round", unlocks: 5),
        6 => Challenge(MissionType.Score, 12_000, "Score big", unlocks: 7),
        _ => null,
    };

    private static UnlockMission Challenge(MissionType type, int amount, string text, int unlocks) => new()
    {
        MissionType = type,
        Amount = amount,
        Content = $"{text} ",
        UnlockSID = unlocks,
        ItemUnlock = SHOP_TYPE.LEVEL.Identifier(unlocks),
    };
}
