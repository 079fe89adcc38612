using Tumblebones.Content.Levels;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Challenges;

namespace Tumblebones.Content.Tables;

/// <summary>
/// The levels' challenges. Each unlocks the next level, and says which; about one hard launch in three meets a score.
/// </summary>
public static class Challenges
{
    /// <summary>A new record of a level's challenge, or none if it has none.</summary>
    public static UnlockMission? Of(int levelId) => levelId switch
    {
        1 => Challenge(MissionType.BreakPart, 1, "Break a bone", unlocks: 2),
        3 => Challenge(MissionType.Score, 20_000, "Score big", unlocks: 4),
        5 => Challenge(MissionType.PlayAmount, 1, "Brave the saws", unlocks: 6),
        7 => Challenge(MissionType.Score, 22_000, "Score big", unlocks: 8),
        9 => Challenge(MissionType.Score, 23_000, "Score big", unlocks: 10),
        _ => null,
    };

    /// <summary>The challenge that unlocks a level, and the level that it is met on, or none.</summary>
    public static (int LevelId, UnlockMission Challenge)? Unlocking(int levelId)
    {
        for (int id = 0; id < LevelCatalogue.Count; id++)
        {
            if (Of(id) is { } challenge && challenge.UnlockSID == levelId)
                return (id, challenge);
        }
        return null;
    }

    private static UnlockMission Challenge(MissionType type, int amount, string text, int unlocks) => new()
    {
        MissionType = type,
        Amount = amount,
        // The prize's name is kept on one line.
        Content = $"{text} to win {LevelCatalogue.NameOf(unlocks).Replace(' ', '\u00A0')} ",
        UnlockSID = unlocks,
        ItemUnlock = SHOP_TYPE.LEVEL.Identifier(unlocks),
    };
}
