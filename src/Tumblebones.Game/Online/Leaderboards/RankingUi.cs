using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Online.Leaderboards;

/// <summary>The menu's ranking: the records with the most cups, and the player's own. It is loaded anew each time.</summary>
public sealed class RankingUi : ScalingPopUp<RankingUi>
{
    /// <summary>The parent of the rows.</summary>
    public required SceneElement ContentScroll { get; init; }

    /// <summary>The player's own row, outside the list.</summary>
    public required RankingChildUI OwnRank { get; init; }

    public required SceneElement LoadingObj { get; init; }
    public required Template<RankingChildUI> RankChildTemplate { get; init; }

    /// <summary>Whether the player has played a match under a chosen name, which opens the ranking.</summary>
    public bool IsEarned => App.Preferences.GetBool(OnlineKeys.HasChosenName) && PlayerPersistentData.Instance.AmountPlayOnline > 0;

    protected override float TransitionSeconds => 0.5f;

    public void Init()
    {
        if (!KesmoBridge.Instance.HasInternet())
            NoticePanel.Instance.Show(KesmoBridge.NoInternetNotice);
        else if (!IsEarned)
            NoticePanel.Instance.Show("You must play PvP to open ranking");
        else
            OpenAndLoad();
    }

    /// <summary>Adds a row at the end of the list.</summary>
    public void LoadDataUser(int rank, User user, bool isOwn) =>
        RankChildTemplate.Instantiate(parent: ContentScroll).Scaled(1).Init(rank, user, isOwn);

    public void ShowOwn(int rank, User user)
    {
        OwnRank.Init(rank, user, isOwn: true);
        OwnRank.SetActive(true);
    }

    public void ClearAllRankChild()
    {
        ContentScroll.Transform.DestroyChildren();
        ContentScroll.GetInParents<ScrollArea>()?.Offset = 0;
        OwnRank.SetActive(false);
    }

    public void PressedBackBtn() => Close();

    private void OpenAndLoad()
    {
        ClearAllRankChild();
        Open();
        LoadingObj.SetActive(true);
        CloudRecordManager.Instance.GetDataUser(this, isLoaded =>
        {
            LoadingObj.SetActive(false);
            if (!isLoaded && IsOpen)
                NoticePanel.Instance.Show(KesmoBridge.NoInternetNotice);
        });
    }
}
