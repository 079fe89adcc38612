using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older.Maps;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Editor.Older.Listing;

/// <summary>The buttons of the map list: in each row, the first plays and the second edits.</summary>
public sealed class CreateMap_GridItemEvent : GridItemEvent
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.15f;

    /// <summary>Takes the name of a new map.</summary>
    public required TextField InputField { get; init; }

    /// <summary>The box around the field, which pulses with it.</summary>
    public required SceneElement InputBox { get; init; }

    /// <summary>The rows; the first makes a new map.</summary>
    public required Transform TmpList { get; init; }

    public required Template<Level> BlankLevel { get; init; }
    public required Color NameColor { get; init; }
    public required Color TakenNameColor { get; init; }

    /// <summary>
    /// Opens the editor with the typed name, unless it is empty or taken, which the list points out; the field then keeps the
    /// keyboard for the next try.
    /// </summary>
    public void CreateMap()
    {
        string name = InputField.Text;
        int found = MapLoad.Instance.CheckValidMapName(name);
        if (found != MapLoad.FreeName)
            InputField.Focus();
        switch (found)
        {
            case MapLoad.FreeName:
                LoadUIAsync.Instance.LoadMapEditor(mapIndex: 0, name);
                break;
            case MapLoad.EmptyName:
                Pulse(InputBox);
                string why = MapFiles.IsReserved(name) ? "MapNameReserved" : "MapNameEmpty";
                NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack[why]);
                break;
            case int row:
                // Named as the list shows it, for what was typed may hold characters that a file's name cannot.
                PointOut(TmpList.Children[row]);
                string taken = MapLoad.Instance.MapList[row - 1].Name;
                NoticePanel.Instance.Show(string.Format(GameFlowData.Instance.SelectedLangpack["MapNameTaken"], taken));
                break;
        }
    }

    /// <summary>Naming a new map is what the list is for, so the field takes the keyboard at once, as a desktop form's first field does.</summary>
    protected override void OnStart() => InputField.Focus();

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        if (clicked.Tag is not (GridTags.FirstItem or GridTags.SecondItem) || RowOf(clicked) is not { SiblingIndex: int row })
            return false;
        AudioManager.Play(clips => clips.BtnClick);
        if (clicked.Tag == GridTags.FirstItem)
            Play(row);
        else if (row == 0)
            CreateMap();
        else
            LoadUIAsync.Instance.LoadMapEditor(row, MapLoad.Instance.MapList[row - 1].Name);
        return true;
    }

    protected override void DownAction() => RowOf(Holding)?.Scaled(PopDownScale);

    protected override void UpAction() => RowOf(Holding)?.Scaled(1);

    private static void Pulse(SceneElement subject, Action? atPeak = null)
    {
        subject.KillTweens();
        subject.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.OutBack).Then(() =>
        {
            atPeak?.Invoke();
            subject.ScaleTo(1, PulseSeconds);
        });
    }

    private void Play(int row)
    {
        MapSave store = MapSave.Instance;
        if (row > 0)
            store.CurrentMap = MapLoad.Instance.MapList[row - 1];
        store.LoadSavedMap(isEventHolderEnabled: false);
        store.EditorLoadLevel(BlankLevel);
        LoadUIAsync.Instance.LoadGameplay(row, fromEditor: false);
    }

    private void PointOut(Transform row)
    {
        if (row.GetInChildren<Label>() is not { } name)
            return;
        float hiddenBelow = Transform.Rect.Min.Y - Transform.ToLocal(row.WorldRect.Min).Y;
        Scroll?.Offset += MathF.Max(0, hiddenBelow);
        name.Color = TakenNameColor;
        Pulse(name, () => name.Color = NameColor);
    }

    private Transform? RowOf(SceneObject? piece) =>
        piece is null ? null : TmpList.Children.FirstOrDefault(piece.Transform.IsAtOrBelow);
}
