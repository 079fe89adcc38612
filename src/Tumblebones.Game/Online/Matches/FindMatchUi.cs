using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Online.Matches;

/// <summary>The menu's way into a match: a name, a search that asks no server, one energy, and a random map.</summary>
public sealed class FindMatchUi : ScalingPopUp<FindMatchUi>
{
    private const float ShortestSearch = 2;
    private const float LongestSearch = 3;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    /// <summary>How long the rival found is shown before the match loads.</summary>
    private const float FoundSeconds = 0.9f;

    private const string Searching = "Finding a rival...";
    private const string Found = "Rival found!";

    private Routine? _search;

    public required SceneElement FindObj { get; init; }
    public required SceneElement CancelObj { get; init; }

    /// <summary>The search animation.</summary>
    public required SceneElement VfxFind { get; init; }

    /// <summary>The name's field with its caption.</summary>
    public required SceneElement NameObj { get; init; }

    public required TextField NameInput { get; init; }

    /// <summary>The IDs of the levels that a match may be played on.</summary>
    public required IReadOnlyList<int> MapOnline { get; init; }

    /// <summary>The rival's face, which shows once the search has found them; until then the card asks who it will be.</summary>
    public required SceneElement RivalFace { get; init; }

    /// <summary>Says whether the search still runs or has found the rival.</summary>
    public required Label SearchText { get; init; }

    protected override float TransitionSeconds => 0.4f;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    public void Init()
    {
        NameInput.Text = Save.Name;
        Open();
        EndSearch();
    }

    public void PressedFindBtn()
    {
        if (!IsOpen)
            return;
        _search?.Stop();
        KesmoBridge.Instance.LogEvent("find_match");
        ShowSearch(true);
        GameFlowData.Instance.RivalSkin = null;
        RivalFace.SetActive(false);
        SearchText.Text = Searching;
        StoreName();
        _search = StartRoutine(Search(App.Random.Range(ShortestSearch, LongestSearch)));
    }

    public void PressedCancelBtn() => EndSearch();

    public void Hide()
    {
        _search?.Stop();
        Close();
    }

    private void EndSearch()
    {
        _search?.Stop();
        ShowSearch(false);
    }

    private void ShowSearch(bool isSearching)
    {
        CancelObj.SetActive(isSearching);
        VfxFind.SetActive(isSearching);
        FindObj.SetActive(!isSearching);
        NameObj.SetActive(!isSearching);
    }

    private void StoreName()
    {
        string stored = Save.Name;
        string name = PlayerName.Tidy(NameInput.Text) is { Length: > 0 } entered ? entered : stored;
        NameInput.Text = name;
        if (name == stored && App.Preferences.GetBool(OnlineKeys.HasChosenName))
            return;
        App.Preferences.SetBool(OnlineKeys.HasChosenName, true);
        (Save.Name, Save.IsChangeName) = (name, true);
    }

    private IEnumerable<Wait> Search(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        GameFlowData.Instance.FindRival();
        RivalFace.SetActive(true);
        SearchText.Text = Found;

        // Nothing is spent yet: the player may still cancel while the rival is shown.
        yield return Wait.RealSeconds(FoundSeconds);
        KesmoBridge.Instance.LogEvent("find_match_com");
        Rewards.ReportEnergySpent();
        EnergyBarUI.Instance.Spend();

        // The match is paid for, so it follows the pulse whatever is pressed meanwhile.
        EnergyBarUI.Instance.TimerGroup.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear)
            .Looping(backAndForth: true, passes: 2).Then(EnterMatch);
    }

    private void EnterMatch()
    {
        Close();
        string map = SHOP_TYPE.LEVEL.TemplatePath(App.Random.Pick(MapOnline));
        GameFlowData.Instance.LevelTemplate = GameManager.Instance.LoadAsset<Level>(map);
        LoadUIAsync.Instance.LoadGameplayOnlineFake();
    }
}
