using System.Buffers;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Editor.Listing;

/// <summary>The player's levels, newest first, and the dialog that names a new one.</summary>
public sealed class CustomLevelSelectPanel : Component
{
    private const float PopSeconds = 0.5f;
    private const float ShakeScale = 1.2f;
    private const float ShakeSeconds = 0.1f;

    private static readonly SearchValues<char> PathSeparators = SearchValues.Create("/\\");

    private readonly List<CustomLevelScrollElement> _rows = [];

    public required Template<CustomLevelScrollElement> ElementTemplate { get; init; }

    /// <summary>What lays the rows out.</summary>
    public required SceneElement Content { get; init; }

    public required TextField NameLevel { get; init; }

    /// <summary>The name field with its frame: what shakes.</summary>
    public required SceneElement NameBox { get; init; }

    /// <summary>The dialog's backdrop.</summary>
    public required SceneElement PanelCreateMap { get; init; }

    public required SceneElement PopupCreateMap { get; init; }

    public void Init()
    {
        PlayerPersistentData.Instance.SortCustomLevelsInfos();
        _rows.ForEach(row => row.Owner.Destroy());
        _rows.Clear();
        foreach (CustomLevel level in PlayerPersistentData.Instance.CustomLevels)
        {
            CustomLevelScrollElement row = App.Scenes.Spawn(ElementTemplate.Build(), Content);
            row.Init(level);
            row.Deleted += () => _rows.Remove(row);
            _rows.Add(row);
        }
        if (PlayerPersistentData.Instance.UnreadableLevels is { Count: > 0 } unreadable)
            NoticePanel.Instance.ShowUnreadable(unreadable);
    }

    public void ShowPopupNewName()
    {
        PanelCreateMap.SetActive(true);
        PopupCreateMap.KillTweens();
        PopupCreateMap.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        NameLevel.Focus();
    }

    public void HidePopupNewName()
    {
        PopupCreateMap.KillTweens();
        PopupCreateMap.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(() => PanelCreateMap.SetActive(false));
    }

    /// <summary>Opens the editor on a new level of the typed name, unless that name will not do.</summary>
    public void NewNameDialog()
    {
        // The field still has the keyboard behind the loading screen.
        if (LoadUIAsync.Instance.IsLoading)
            return;

        string name = NameLevel.Text;
        string corrected = CustomLevelsManager.CorrectName(name);
        // A name of spaces alone would be listed as none.
        if (string.IsNullOrWhiteSpace(corrected))
        {
            Refuse("Level Name Empty");
            NameBox.KillTweens();
            NameBox.Scaled(1).ScaleTo(ShakeScale, ShakeSeconds).Eased(Ease.Linear).Looping(backAndForth: true, passes: 2);
        }
        else if (name.AsSpan().IndexOfAny(PathSeparators) >= 0)
        {
            // Its file would be named without them, and so not as the list shows it.
            Refuse(GameFlowData.Instance.SelectedLangpack["LevelNameHasPath"]);
        }
        else if (IsTaken(name))
        {
            Refuse("Level Name Exists");
        }
        else
        {
            PlayerPersistentData.Instance.CustomLevel = new CustomLevel(corrected);
            LoadUIAsync.Instance.LoadMapEditor(name);
            KesmoBridge.Instance.LogEvent("create_map_editor");
        }
    }

    /// <summary>
    /// A level whose file could not be written is in the list alone, and a namesake would replace it; one whose name reads
    /// the same would stand beside it in the list as its twin.
    /// </summary>
    private static bool IsTaken(string name) =>
        CustomLevelsManager.CheckLevelExist(name)
        || PlayerPersistentData.Instance.CustomLevels.Exists(level => CustomLevelsManager.LookAlike(level.Name, name));

    private void Refuse(string reason)
    {
        NoticePanel.Instance.Show(reason);
        NameLevel.Focus();
    }
}
