using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Viewing;

namespace Tumblebones.Game.Editor.Building;

/// <summary>Owns the items of the level being built and the selection, and saves the level.</summary>
public sealed class LevelEditor : Singleton<LevelEditor>
{
    private const string UnnamedLevel = "CustomLevel";

    /// <summary>From this camera size up, the grid has its coarse cells.</summary>
    private const float CoarseGridFrom = 30;

    private const float CoarseCell = 3;
    private const float FineCell = 1;

    /// <summary>The room around the start zone in the picture of a level that has nothing else.</summary>
    private const float EmptyPictureMargin = 8;

    private static readonly Vector2 NewZonePosition = new(0, 20);
    private static readonly Vector2 CloneOffset = Vector2.One;

    private readonly List<LevelItem> _levelItems = [];

    public LevelEditor() => CanDestroyOnLoad = true;

    public required CameraScrollAndZoom CameraScrollAndZoom { get; init; }

    public required SelectedItemPanel SelectedItemPanel { get; init; }

    public required LevelItem StickmanZone { get; init; }

    public required LevelEditorItemPanel ItemPanel { get; init; }

    public required LevelEditorItemPropertiesPanel PropertiesPanel { get; init; }

    public required EditorGrid Grid { get; init; }

    public required OptionEditorUI OptionEditor { get; init; }

    /// <summary>The placed items in placing order, without the start zone.</summary>
    public IReadOnlyList<LevelItem> LevelItems => _levelItems;

    public LevelItem? Selected { get; private set; }

    private static CustomLevel Record => PlayerPersistentData.Instance.CustomLevel ??= new CustomLevel(UnnamedLevel);

    private Camera Camera => CameraScrollAndZoom.Camera;

    /// <summary>Places a new item in the middle of the view and selects it.</summary>
    public void AddLevelItem(string levelItemName)
    {
        App.Log.Info(levelItemName);
        if (LoadItem(levelItemName) is not { } item)
            return;
        item.Transform.Position = Camera.Transform.Position;
        Select(item);
    }

    public void OnClickOption()
    {
        Select(null);
        OptionEditor.Init();
    }

    public void OnSaveLevelClicked()
    {
        CustomLevel level = Record;
        string? savedName = level.WasSaved ? level.Name : null;
        level.FillLevelItems(_levelItems, StickmanZone.IsIntersected);
        level.StickmanZonePosition = new(StickmanZone.Transform.Position, level.StickmanZonePosition.Z);
        level.CameraPosition = new(Camera.Transform.Position, level.CameraPosition.Z);
        level.CameraOrtho = Camera.Size;
        level.Update(LoadUIAsync.Instance.MapName is { Length: > 0 } name ? name : level.Name, GetScreenshot());

        // Listed before it is written: after a failed write, this is how the player gets back to it.
        List<CustomLevel> levels = PlayerPersistentData.Instance.CustomLevels;
        levels.RemoveAll(other => CustomLevelsManager.ShareFile(other.Name, level.Name));
        levels.Add(level);

        if (!CustomLevelsManager.SaveLevel(level))
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["NotEnoughMemoryDialog"]);
        else if (savedName is not null && !CustomLevelsManager.ShareFile(savedName, level.Name))
            CustomLevelsManager.DeleteLevel(savedName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.Scale = 1;
        foreach (Template<LevelItem> template in App.Resources.LoadAll<Template<LevelItem>>(LevelItem.Folder))
            ItemPanel.AddItemIcon(template.Prototype.Order);
        LoadLevel(Record);

        StickmanZone.OnLevelItemClicked += OnLevelItemClicked;
        PropertiesPanel.OnCloneItemClicked += CloneSelected;
        PropertiesPanel.OnDeleteItemClicked += DeleteSelected;
        Select(null);
    }

    protected override void OnFrame()
    {
        Grid.CellSize = Camera.Size < CoarseGridFrom ? FineCell : CoarseCell;
        if (App.Input.WasPressed && CameraScrollAndZoom.PointerInZone)
            Select(null);
    }

    private void LoadLevel(CustomLevel level)
    {
        StickmanZone.Transform.Position = level.WasSaved ? level.StickmanZonePosition.ToVector2() : NewZonePosition;
        Camera.Transform.Position = CameraScrollAndZoom.ScrollArea.Clamp(level.CameraPosition.ToVector2());
        foreach (LevelItemInfo info in level.LevelItemsInfo)
            LoadItem(info.Name)?.SetItem(info);
    }

    private LevelItem? LoadItem(string name)
    {
        if (LevelItem.FindTemplate(name)?.Instantiate(parent: this) is not { } item)
            return null;
        item.OnLevelItemClicked += OnLevelItemClicked;
        _levelItems.Add(item);
        return item;
    }

    private void Select(LevelItem? item)
    {
        Selected = item;
        PropertiesPanel.SetActive(item is { IsStickmanZone: false });
        if (item is null)
        {
            SelectedItemPanel.Hide();
            return;
        }

        PropertiesPanel.SetItem(item);
        SelectedItemPanel.Show(item);
    }

    private void OnLevelItemClicked(LevelItem item)
    {
        if (item != Selected && CameraScrollAndZoom.PointerInZone)
            Select(item);
    }

    private void CloneSelected()
    {
        if (Selected is not { Transform: var place } original || LoadItem(original.Name) is not { } clone)
            return;
        clone.SetItem(place.Position + CloneOffset, place.Rotation, place.LocalScale, original.CurrentSpeed);
        Select(clone);
    }

    private void DeleteSelected()
    {
        if (Selected is not { } item)
            return;
        Select(null);
        _levelItems.Remove(item);
        item.Owner.Destroy();
    }

    /// <summary>The start zone is in the picture only when it is in the way, or when it is all there is.</summary>
    private byte[] GetScreenshot()
    {
        bool isEmpty = _levelItems.Count == 0;
        StickmanZone.Content.SetActive(isEmpty || StickmanZone.IsIntersected);
        Grid.Enabled = false;
        byte[] picture = LevelPicture.Take(Camera,
            isEmpty ? StickmanZone.Collider.Bounds.Inflated(EmptyPictureMargin) : LevelPicture.ViewOf(_levelItems));
        StickmanZone.Content.SetActive(true);
        Grid.Enabled = true;
        return picture;
    }
}
