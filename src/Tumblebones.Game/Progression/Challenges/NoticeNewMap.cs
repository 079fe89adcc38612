using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Challenges;

/// <summary>The tab that offers another map after a round: one that was just unlocked, or a trial for an ad.</summary>
public sealed class NoticeNewMap : Singleton<NoticeNewMap>
{
    /// <summary>Asks <see cref="Init"/> for a trial of another map, the first that the player does not own.</summary>
    public const int TrialOffer = -1;

    private const float SlideSeconds = 0.5f;

    private static readonly Vector2 Outside = new(-700, 0);
    private static readonly Vector2 IconBox = new(115, 200);

    /// <summary>The part that slides.</summary>
    public required Transform Panel { get; init; }

    public required Image IconMap { get; init; }
    public required Label MapName { get; init; }

    /// <summary>What is shown for a map that was just unlocked.</summary>
    public required SceneElement UnlockMap { get; init; }

    /// <summary>What is shown for a trial.</summary>
    public required SceneElement TrialMap { get; init; }

    public int IdMap { get; private set; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static IReadOnlyList<InstantiateObjectInfo> Maps => MapConfig.Instance.Data;

    /// <summary>
    /// The first map that is not owned, but for the one being played, which the offer of another would name in its trial and
    /// go on naming once it is bought. A player who owns every other map is offered the last.
    /// </summary>
    private static int TrialId
    {
        get
        {
            int? playing = GameController.Instance is { IsPlayerMade: false } round ? round.CurrentLevel.LevelId : null;
            return (Maps.FirstOrDefault(map => map.Id != playing && !Save.HasShopItem(SHOP_TYPE.LEVEL, map.Id))
                ?? Maps.ElementAtOrDefault(^1))?.Id ?? 0;
        }
    }

    public void Init(int idMap)
    {
        Cancel();
        SetActive(true);
        Panel.MoveXTo(0, SlideSeconds).Eased(Ease.OutBack);

        bool isTrial = idMap < 0;
        IdMap = isTrial ? TrialId : idMap;
        TrialMap.SetActive(isTrial);
        UnlockMap.SetActive(!isTrial);
        MapName.Text = MapConfig.Instance.RowOf(IdMap)?.Name ?? "";

        IconMap.Sprite = GameManager.Instance.CreateIcon(SHOP_TYPE.LEVEL.IconPath(IdMap));
        IconMap.FitInside(IconBox);
    }

    public void Cancel()
    {
        Panel.At(Outside).KillTweens();
        SetActive(false);
    }

    public void TrialNewMap()
    {
        if (LoadTemplate() is { } level)
        {
            Rewards.WatchAdForRound(
                "reward_trial_new_map",
                () =>
                {
                    LeaveForMap();
                    return IdMap;
                },
                () => LoadLevel(level, isFreeTrial: true));
        }
    }

    /// <summary>Plays the map, which the challenge has unlocked already.</summary>
    public void UnlockNewMap()
    {
        if (LoadTemplate() is { } level)
        {
            KesmoBridge.Instance.ShowInterstitial(() =>
            {
                LeaveForMap();
                LoadLevel(level, isFreeTrial: false);
            });
        }
    }

    public void LoadLevel(Template<Level> level, bool isFreeTrial) => LoadUIAsync.Instance.LoadLevel(level, isFreeTrial);

    private Template<Level>? LoadTemplate() => GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(IdMap));

    /// <summary>The next round plays a built-in map.</summary>
    private static void LeaveForMap()
    {
        Save.CustomLevel = null;
        KesmoBridge.Instance.LogEarlyEvent("open_map_");
    }
}
