using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Pictures;
using Tumblebones.Game.Editor.Viewing;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Editor.Building;

/// <summary>Owns the items of the level being built and the selection, and saves the level.</summary>
public sealed class LevelEditor : Singleton<LevelEditor>, IUnsavedWork
{
    private const string UnnamedLevel = "CustomLevel";

    /// <summary>From this camera size up, the grid has its coarse cells.</summary>
    private const float CoarseGridFrom = 30;

    private const float CoarseCell = 3;
    private const float FineCell = 1;

    /// <summary>The room around the start zone in the picture of a level that has nothing else.</summary>
    private const float EmptyPictureMargin = 8;

    /// <summary>A new item looks for room in steps of the distance that it looks to divided by this.</summary>
    private const int PlacesAcross = 12;

    /// <summary>
    /// What a new item keeps from the others where it has room for it, in world units: one put in a narrow gap between two
    /// others reads as a part of them.
    /// </summary>
    private const float Clearance = 2;

    private static readonly Vector2 NewZonePosition = new(0, 20);
    private static readonly Vector2 CloneOffset = Vector2.One;

    private readonly List<LevelItem> _levelItems = [];
    private readonly List<Collider> _touching = [];

    /// <summary>
    /// The lowest point of the items other than the selected one, which only the selected one can move; none while it is
    /// still to be found again after a change of selection or of the items.
    /// </summary>
    private float? _lowestAtRest;
    private readonly Dictionary<string, Template<LevelItem>> _levelItemTemplates = [];

    /// <summary>The start zone and the items as they were opened or last saved.</summary>
    private LevelItemInfo[] _saved = [];

    public LevelEditor() => CanDestroyOnLoad = true;

    public required CameraScrollAndZoom CameraScrollAndZoom { get; init; }

    public required SelectedItemPanel SelectedItemPanel { get; init; }

    public required LevelItem StickmanZone { get; init; }

    public required LevelEditorItemPanel ItemPanel { get; init; }

    public required LevelEditorItemPropertiesPanel PropertiesPanel { get; init; }

    public required EditorGrid Grid { get; init; }

    public required OptionEditorUI OptionEditor { get; init; }

    /// <summary>The floor that a round lays under the level, shown where the round will lay it.</summary>
    public CatchingFloor? Floor { get; init; }

    /// <summary>The placed items in placing order, without the start zone.</summary>
    public IReadOnlyList<LevelItem> LevelItems => _levelItems;

    public LevelItem? Selected { get; private set; }

    public bool HasUnsavedChanges => !_saved.SequenceEqual(Layout());

    private static CustomLevel Record => PlayerPersistentData.Instance.CustomLevel ??= new CustomLevel(UnnamedLevel);

    private Camera Camera => CameraScrollAndZoom.Camera;

    /// <summary>Places a new item in the middle of the view, or as near it as it is clear of others, and selects it.</summary>
    public void AddLevelItem(string levelItemName)
    {
        App.Log.Info(levelItemName);
        if (LoadItem(levelItemName) is not { } item)
            return;
        item.Transform.Position = FreePlaceFor(item);
        SelectLevelItem(item);
    }

    public void OnClickOption()
    {
        Unselect();
        OptionEditor.Init();
    }

    /// <returns>False when the file could not be written, as the player has been told.</returns>
    public bool OnSaveLevelClicked()
    {
        CustomLevel level = Record;
        level.FillLevelItems(_levelItems, StickmanZone.IsIntersected);
        level.StickmanZonePosition = new(StickmanZone.Transform.Position, level.StickmanZonePosition.Z);
        level.CameraPosition = new(Camera.Transform.Position, CameraScrollAndZoom.PositionZ);
        level.CameraOrtho = Camera.Size;
        level.Update(LoadUIAsync.Instance.MapName is { Length: > 0 } name ? name : level.Name, GetScreenshot());

        // Listed before it is written: after a failed write, this is how the player gets back to it.
        List<CustomLevel> levels = PlayerPersistentData.Instance.CustomLevels;
        levels.Remove(level);
        levels.Add(level);

        // A level goes on writing into the file it came from, whatever its name, so a new name leaves no second file.
        if (!CustomLevelsManager.SaveLevel(level))
        {
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["NotEnoughMemoryDialog"]);
            return false;
        }
        _saved = Layout();
        return true;
    }

    bool IUnsavedWork.SaveWork() => OnSaveLevelClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.Scale = 1;
        LoadTemplates();
        LoadLevel(Record);
        _saved = Layout();

        StickmanZone.OnLevelItemClicked += OnLevelItemClicked;
        PropertiesPanel.OnCloneItemClicked += OnCloneItemClicked;
        PropertiesPanel.OnDeleteItemClicked += OnDeleteItemClicked;
        Unselect();
    }

    protected override void OnFrame()
    {
        Grid.CellSize = Camera.Size < CoarseGridFrom ? FineCell : CoarseCell;
        if (App.Input.WasPressed && CameraScrollAndZoom.PointerInZone)
            Unselect();
    }

    /// <summary>Late, so that the item that the frame moves this frame is where it will be drawn.</summary>
    protected override void OnLateFrame()
    {
        if (Floor is null)
            return;
        if (_lowestAtRest is null)
        {
            _lowestAtRest = float.PositiveInfinity;
            foreach (LevelItem item in _levelItems)
            {
                if (item != Selected)
                    _lowestAtRest = MathF.Min(_lowestAtRest.Value, item.BuiltBottom);
            }
        }
        float start = StickmanZone.Transform.Position.Y - CustomLevel.SpawnDrop;
        float selected = Selected is { IsStickmanZone: false } moving ? moving.BuiltBottom : float.PositiveInfinity;
        Floor.LayUnder(MathF.Min(MathF.Min(_lowestAtRest.Value, selected), start));
    }

    /// <summary>What a save would write of the start zone and the items, leaving out the view and the time.</summary>
    private LevelItemInfo[] Layout() => [StickmanZone.ToInfo(), .. _levelItems.Select(item => item.ToInfo())];

    private void LoadTemplates()
    {
        IEnumerable<Template<LevelItem>> templates = App.Resources.LoadAll<Template<LevelItem>>(LevelItem.Folder);
        foreach (Template<LevelItem> template in templates.OrderBy(template => template.Prototype.Order))
        {
            _levelItemTemplates.Add(template.Prototype.Name, template);
            ItemPanel.AddItemIcon(template.Prototype.Order, template.Prototype);
        }
    }

    private void LoadLevel(CustomLevel level)
    {
        StickmanZone.Transform.Position = level.WasSaved ? level.StickmanZonePosition.ToVector2() : NewZonePosition;
        Camera.Transform.Position = CameraScrollAndZoom.ScrollArea.Clamp(level.CameraPosition.ToVector2());
        CameraScrollAndZoom.PositionZ = level.CameraPosition.Z;
        foreach (LevelItemInfo info in level.LevelItemsInfo)
            LoadItem(info.Name)?.SetItem(info);
    }

    /// <summary>
    /// The middle of the view, unless the item would lie there on another, which may hide it: then the nearest place in
    /// the part of the view that the palette leaves open clear of the others' rectangles, with room to spare. As the course
    /// runs down and on from the start, that place lies no higher than the start and not wholly behind it, and where the
    /// view has no such room, as when it is close in on a large item, it is the nearest such place beyond the view, which
    /// the view then pans to. Only where there is none of those: a place in the view clear of the others, off the course
    /// too, or else one where it touches none of them, or else the nearest place beyond the view that is clear; among
    /// items as far as it looks, the middle.
    /// </summary>
    private Vector2 FreePlaceFor(LevelItem item)
    {
        Vector2 middle = Camera.Transform.Position;
        Rect palette = ItemPanel.Transform.WorldRect;
        Rect open = Rect.Enclosing(Camera.ScreenToWorld(new(0, palette.Max.Y)), Camera.ScreenToWorld(App.Screen.Size));
        Vector2 size = item.Collider.Bounds.Size;
        float reach = 2 * MathF.Max(Camera.View.Height, MathF.Max(size.X, size.Y));
        Rect start = StickmanZone.Collider.Bounds;

        // Best where it lies clear of the others' rectangles too, and not only of their shapes: in the corner that a slope
        // leaves, say, a small item would seem to lie inside it.
        Rect[] pieces = [.. _levelItems.Where(other => other != item).Select(other => other.Collider.Bounds)];
        // The new item's handles stand out around it, and would lie over the start zone's hatching.
        float handles = SelectedItemPanel.RotatorButton.Transform.WorldRect.Height * Camera.UnitsPerPixel;
        Rect[] others = [.. pieces, start.Inflated(handles)];
        IEnumerable<(Vector2 Place, Rect Bounds)> inView = PlacesAround(item, middle, reach: Camera.View.Height)
            .Where(seen => open.Contains(seen.Bounds.Min) && open.Contains(seen.Bounds.Max));
        IEnumerable<(Vector2 Place, Rect Bounds)> beyond = PlacesAround(item, middle, reach);

        return First(inView, bounds => IsOpen(bounds) && IsRoomy(bounds))
            ?? First(beyond, bounds => IsOpen(bounds) && IsRoomy(bounds))
            ?? First(inView, IsRoomy)
            ?? First(beyond, IsRoomy)
            ?? First(inView, IsClear)
            ?? First(inView, _ => !TouchesAnother(item))
            ?? First(beyond, IsClear)
            ?? middle;

        // The course runs down and on from the start, which faces right.
        bool IsOnCourse(Rect bounds) => bounds.Min.Y < start.Max.Y && bounds.Max.X > start.Min.X;
        bool IsClear(Rect bounds) => !others.Any(other => other.Overlaps(bounds));
        bool IsRoomy(Rect bounds) => IsOnCourse(bounds) && IsClear(bounds.Inflated(Clearance));

        // What comes down the course reaches it: no piece lies over it, as a platform over the middle of the view does.
        bool IsOpen(Rect bounds) =>
            !pieces.Any(piece => piece.Min.Y >= bounds.Max.Y && piece.Min.X < bounds.Max.X && piece.Max.X > bounds.Min.X);
        static Vector2? First(IEnumerable<(Vector2 Place, Rect Bounds)> places, Func<Rect, bool> isFree) =>
            places.Where(seen => isFree(seen.Bounds)).Select(seen => (Vector2?)seen.Place).FirstOrDefault();
    }

    /// <summary>Places on a grid up to a distance each way from the middle, nearest first, with the item's bounds.</summary>
    private IEnumerable<(Vector2 Place, Rect Bounds)> PlacesAround(LevelItem item, Vector2 middle, float reach)
    {
        float step = reach / PlacesAcross;
        IEnumerable<Vector2> places =
            from column in Enumerable.Range(-PlacesAcross, 2 * PlacesAcross + 1)
            from row in Enumerable.Range(-PlacesAcross, 2 * PlacesAcross + 1)
            let place = CameraScrollAndZoom.ScrollArea.Clamp(middle + step * new Vector2(column, row))
            orderby Vector2.DistanceSquared(place, middle)
            select place;
        foreach (Vector2 place in places)
        {
            item.Transform.Position = place;
            yield return (place, item.Collider.Bounds);
        }
    }

    private bool TouchesAnother(LevelItem item)
    {
        App.Physics.Overlap(item.Collider, _touching);
        return _touching.Any(collider => collider.Get<LevelItem>() is not null);
    }

    private LevelItem? LoadItem(string name)
    {
        if (_levelItemTemplates.GetValueOrDefault(name)?.Instantiate(parent: this) is not { } item)
            return null;
        item.OnLevelItemClicked += OnLevelItemClicked;
        _levelItems.Add(item);
        _lowestAtRest = null;
        return item;
    }

    private void SelectLevelItem(LevelItem item)
    {
        Selected = item;
        _lowestAtRest = null;
        PropertiesPanel.SetActive(!item.IsStickmanZone);
        PropertiesPanel.SetItem(item);
        SelectedItemPanel.Show(item);
    }

    private void Unselect()
    {
        Selected = null;
        _lowestAtRest = null;
        SelectedItemPanel.Hide();
        PropertiesPanel.SetActive(false);
    }

    private void OnLevelItemClicked(LevelItem item)
    {
        if (item != Selected && CameraScrollAndZoom.PointerInZone)
            SelectLevelItem(item);
    }

    private void OnCloneItemClicked()
    {
        if (Selected is not { Transform: var place } original || LoadItem(original.Name) is not { } clone)
            return;
        clone.SetItem(place.Position + CloneOffset, place.Rotation, place.LocalScale, original.CurrentSpeed);
        SelectLevelItem(clone);
    }

    private void OnDeleteItemClicked()
    {
        if (Selected is not { } item)
            return;
        Unselect();
        _levelItems.Remove(item);
        _lowestAtRest = null;
        item.Owner.Destroy();
    }

    /// <summary>The start zone is in the picture only when it is in the way, or when it is all there is.</summary>
    private bool IsStartInPicture => _levelItems.Count == 0 || StickmanZone.IsIntersected;

    /// <summary>What the level's picture shows: its items, and the start zone whole where that is in the picture too.</summary>
    public Rect PictureView() => _levelItems.Count == 0
        ? StickmanZone.Collider.Bounds.Inflated(EmptyPictureMargin)
        : LevelPicture.ViewOf(_levelItems, IsStartInPicture ? StickmanZone.Collider.Bounds : null);

    private byte[] GetScreenshot()
    {
        StickmanZone.Content.SetActive(IsStartInPicture);
        Grid.Enabled = false;
        byte[] picture = LevelPicture.Take(Camera, PictureView());
        StickmanZone.Content.SetActive(true);
        Grid.Enabled = true;
        return picture;
    }
}
