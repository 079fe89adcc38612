using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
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

    /// <summary>How many faces flick past a second in the rival's place while the search runs.</summary>
    public required float FacesPerSecond { get; init; }

    /// <summary>The skin of the face in the rival's place, which stops at the rival found.</summary>
    public int ShownRival =>
        GameFlowData.Instance.RivalSkin ?? (int)(App.Time.RealNow * FacesPerSecond) % SkinConfig.Instance.Data.Count;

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
