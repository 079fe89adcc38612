using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Core;

/// <summary>Carries values from one scene to the next, holds the language pack and relays progress to achievements.</summary>
public sealed class GameFlowData : SingleInstance<GameFlowData>
{
    private const string EmptyPack = "{}";

    /// <summary>The built-in level that the next round or match is played on.</summary>
    public Template<Level>? LevelTemplate { get; set; }

    /// <summary>Whether the level was started as a free trial, after a rewarded ad.</summary>
    public bool IsFreeTrial { get; set; }

    /// <summary>The custom-face slot to put on the player's doll.</summary>
    public int CustomFaceIndex { get; set; } = Items.NoneId;

    public IReadOnlyList<Template<InstantiateObject>> KitPoolTemplate { get; init; } = [];
    public IReadOnlyList<GameAchievement> AchievementPool { get; init; } = [];
    public Template? FirstGroundTemplate { get; init; }

    /// <summary>The skin of the opponent that the search has found, whom the match then seats; none before it is found.</summary>
    public int? RivalSkin { get; set; }

    /// <summary>Whether the menu is to open on the level list.</summary>
    public bool LoadLevelsList { get; set; }

    /// <summary>The rounds ended in this run, offline and online.</summary>
    public int SimulateCount { get; set; }

    /// <summary>Whether the tutorial has just granted the free-vehicle ticket.</summary>
    public bool StartTicket { get; set; }

    /// <summary>The JSON text of the English pack, which also fills the gaps of the others.</summary>
    public string LangEngPack { get; init; } = EmptyPack;
    public string LangRusPack { get; init; } = EmptyPack;
    public string LangGerPack { get; init; } = EmptyPack;
    public string LangSpnPack { get; init; } = EmptyPack;
    public string LangItaPack { get; init; } = EmptyPack;

    public LanguagePack LangEN => field ??= new(LangEngPack);
    public LanguagePack LangRUS => field ??= new(LangRusPack, LangEN);
    public LanguagePack LangGER => field ??= new(LangGerPack, LangEN);
    public LanguagePack LangSPN => field ??= new(LangSpnPack, LangEN);
    public LanguagePack LangITA => field ??= new(LangItaPack, LangEN);

    /// <summary>The texts in the system's language, or in English when there is no pack for it.</summary>
    public LanguagePack SelectedLangpack => field ??= LoadLanguageFile();

    public PlayerPersistentData PData => PlayerPersistentData.Instance;

    /// <summary>Draws the opponent of the match ahead, each skin as likely as any other.</summary>
    public int FindRival() => (RivalSkin = App.Random.Range(0, SkinConfig.Instance.Data.Count)).Value;

    public void UpdateAchievement(AchievementId id, long amount)
    {
        foreach (GameAchievement achievement in AchievementsOf(id))
            achievement.UpdateAchievement(amount);
    }

    public void TakeAchievement(AchievementId id)
    {
        foreach (GameAchievement achievement in AchievementsOf(id))
            achievement.TakeReward();
    }

    /// <summary>The number of achievements whose reward has been claimed.</summary>
    public int CountComplete() => AchievementPool.Count(achievement => achievement.CurrentState == AchievementState.Claimed);

    public void GroundInit() => FirstGroundTemplate?.Instantiate();

    private IEnumerable<GameAchievement> AchievementsOf(AchievementId id) =>
        AchievementPool.Where(achievement => achievement.AchieId == id);

    private LanguagePack LoadLanguageFile() => App.Platform.Device.Language switch
    {
        "de" => LangGER,
        "it" => LangITA,
        "ru" => LangRUS,
        "es" => LangSPN,
        _ => LangEN,
    };
}
