using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Editor.Listing;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Menus;

/// <summary>The main menu: it answers the menu's buttons, builds the level list and hands a level to the round.</summary>
public sealed partial class Recycled_MenuUIController : Singleton<Recycled_MenuUIController>
{
    public const int FreeCoins = 500;

    private const int CardsPerPage = 6;
    private const int LevelsBeforePvP = 3;

    /// <summary>The row of the level list's pages.</summary>
    public required Transform LevelGrid { get; init; }

    /// <summary>One page of the level list.</summary>
    public required Template SubLevelGridTemplate { get; init; }

    public required Template<Recycled_LevelItemUI> LevelItemTemplate { get; init; }
    public required ClaimPopUp_DataLoad ClaimPopUpLoad { get; init; }

    /// <summary>The place that the mission bar is moved into. It fills the screen.</summary>
    public required SceneElement MenuUI { get; init; }

    public required SceneElement LockPvPBtn { get; init; }

    /// <summary>Drawn over the ranking's button until a match has opened it.</summary>
    public required SceneElement LockRankingBtn { get; init; }

    /// <summary>The screen of the level list.</summary>
    public required UIScene ChooseMap { get; init; }

    /// <summary>The screen of the player's own levels.</summary>
    public required UIScene EditorPanel { get; init; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static GameFlowData Flow => GameFlowData.Instance;
    private static KesmoBridge Bridge => KesmoBridge.Instance;

    /// <summary>Opens the level list. A player who has not finished a level yet goes straight to the first.</summary>
    public void PressedPlayBtn(UIScene chooseMap)
    {
        if (Save.LevelFinishCount != 0)
        {
            OpenScreen(chooseMap);
            return;
        }
        Save.CustomLevel = null;
        LoadLevel(0, isFreeTrial: false);
    }

    public void PreloadLevel() => PressedPlayBtn(ChooseMap);

    public void PressedPvPBtn()
    {
        if (!Bridge.HasInternet())
            NoticePanel.Instance.Show(KesmoBridge.NoInternetNotice);
        else if (Save.LevelFinishCount < LevelsBeforePvP)
            NoticePanel.Instance.Show($"Play {LevelsBeforePvP - Save.LevelFinishCount} more times to unlock");
        else
            Bridge.ShowInterstitial(OfferMatch);
    }

    public void PressedRankingBtn() => RankingUi.Instance.Init();

    public void PressedEditorBtn() => Bridge.ShowInterstitial(() =>
    {
        OpenScreen(EditorPanel);
        EditorPanel.Require<CustomLevelSelectPanel>().Init();
    });

    public void WatchAdsFreeCoin() => Rewards.WatchAd("rewardads_coinmenu", () => new(Coins: FreeCoins), onPaid: () =>
    {
        AudioManager.Play(clips => clips.GetReward);
        ClaimPopUpLoad.BonusCoinLoad("Watch Video Reward", FreeCoins);
        ClaimPopUpLoad.Open();
    }, isEarned: true);

    public void Sound()
    {
        Save.Sound = !Save.Sound;
        AudioManager.Instance.SetStateMusic();
    }

    /// <summary>Switches the slow-motion effect.</summary>
    public void Slow() => Save.Slow = !Save.Slow;

    public void ShowEnergyBar() => EnergyBarUI.SetShown(true);

    public void HideEnergyBar() => EnergyBarUI.SetShown(false);

    public void ShowMissionBar() => MissionProgress.Existing?.Show();

    public void HideMissionBar() => MissionProgress.Existing?.Hide();

    // A scene may bind controls to these four, which have no effect.
    public void Share() { }
    public void HideLevels() { }
    public void HideConfirmUnlock() { }
    public void HideAchie() { }

    public void LoadLevel(Template<Level> level, bool isFreeTrial) => LoadUIAsync.Instance.LoadLevel(level, isFreeTrial);

    /// <summary>A level whose template is missing is logged, and the menu stays.</summary>
    public void LoadLevel(int id, bool isFreeTrial)
    {
        if (GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(id)) is { } level)
            LoadLevel(level, isFreeTrial);
    }

    public void ShowLevels()
    {
        foreach ((int index, InstantiateObjectInfo[] levels) in MapConfig.Instance.Data.Chunk(CardsPerPage).Index())
        {
            SceneObject page = SubLevelGridTemplate.Instantiate(parent: LevelGrid).At(index * ScrollEvent.PageWidth, 0);
            foreach (InstantiateObjectInfo level in levels)
                LevelItemTemplate.Instantiate(parent: page).SetItem(level.Id, level.Name, level.Price, this);
        }
    }

    public void ClearLevels() => LevelGrid.DestroyChildren();

    protected override void OnCreate()
    {
        base.OnCreate();
        AudioManager.Instance.ChangeVolumeBG(1);
        ShowLevels();
    }

    protected override void OnStart()
    {
        MenuSprButton.Color = ColorStorage.Instance.YellowButtonColor;
        if (++Save.AmountSession == 1)
            CoinPane.Instance.BindTo(Save);
        MissionProgress.Existing?.PlaceUnder(MenuUI);
        ShowAchie();
        MissionProgress.Existing?.RecycleAllItemClone();
        LockPvPBtn.SetActive(Save.LevelFinishCount < LevelsBeforePvP);
        LockRankingBtn.SetActive(!RankingUi.Instance.IsEarned);
        if (Flow.LoadLevelsList)
            PreloadLevel();
    }

    private static void OfferMatch()
    {
        if (Save.Energy <= 0)
            ShopEnergyUI.Instance.Init();
        else
            FindMatchUi.Instance.Init();
    }

    /// <summary>A second tap, made while the menu is still on its way out, opens nothing more.</summary>
    private void OpenScreen(UIScene screen)
    {
        if (UISceneEvent.Instance.BaseStackCount > 0)
            return;
        UISceneEvent.Instance.OnOpenClick(screen);
        HideEnergyBar();
    }
}
