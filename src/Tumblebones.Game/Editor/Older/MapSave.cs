using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older.Maps;
using Tumblebones.Game.Editor.Older.Tools;
using Tumblebones.Game.Gameplay.Levels;
using static Tumblebones.Game.Editor.Older.Maps.DataClasses;

namespace Tumblebones.Game.Editor.Older;

/// <summary>The older editor's map: it turns a record into objects, and the objects into a record and a test play.</summary>
public sealed class MapSave : SingleInstance<MapSave>, IUnsavedWork
{
    private const string DefaultName = "Untitled";
    private const float PhysicsStep = 0.02f;

    /// <summary>The placed objects as they were opened or last saved.</summary>
    private (string Type, VisualObject Pose)[] _saved = [];

    public Map CurrentMap { get; set; } = new(DefaultName, []);

    /// <summary>The empty level on which a map is played.</summary>
    public required Template<Level> BlankLevel { get; init; }

    /// <summary>The parent of every placed object.</summary>
    public required SceneElement EditingPlace { get; init; }

    /// <summary>One template for each <see cref="IObjectsByType.Type"/>, in its order.</summary>
    public required IReadOnlyList<Template> OriginalList { get; init; }

    public required Template InitGroundTemplate { get; init; }

    /// <summary>Shows the name of the map that is being edited.</summary>
    public Label? NameLabel { get; init; }

    public bool IsEditor { get; private set; }

    public bool HasUnsavedChanges => IsEditor && !_saved.SequenceEqual(Poses(Edited()));

    protected override bool IsPersistent => false;

    /// <summary>Starts editing the saved map of this name, or else a new one.</summary>
    public void OpenMap(string name)
    {
        name = name.Length > 0 ? name : DefaultName;
        if (MapFiles.Load(name) is { } saved)
            CurrentMap = saved;
        else
            NewMap(FreeName(name));
        LoadSavedMap(isEventHolderEnabled: true);
        NameLabel?.Text = CurrentMap.Name;
        IsEditor = true;
        _saved = [.. Poses(Edited())];
    }

    public void NewMap(string name) => CurrentMap = new Map(MapFiles.CorrectName(name), []);

    public void SetMap(Map map)
    {
        CurrentMap = map;
        InitGround();
    }

    public void InitGround() => App.Scenes.Spawn(InitGroundTemplate.Build(), EditingPlace);

    /// <summary>Builds the objects of the current map.</summary>
    /// <param name="isEventHolderEnabled">True to edit them, false to play with them.</param>
    public void LoadSavedMap(bool isEventHolderEnabled)
    {
        foreach (IObjectsByType kind in CurrentMap.ObjectsByTypes)
        {
            foreach (VisualObject pose in kind.VisualObjects)
                Place(kind.TypeName, pose, isEventHolderEnabled);
        }
    }

    /// <summary>Builds one object under the editing place.</summary>
    public EditedObjectInfo Place(string type, VisualObject pose, bool isEventHolderEnabled = true)
    {
        SceneObject root = OriginalList[(int)Enum.Parse<IObjectsByType.Type>(type)].Build();
        EditedObjectInfo info = root.GetAllInChildren<EditedObjectInfo>().Single();
        App.Scenes.Spawn(root.Hidden(), EditingPlace);
        info.OnGameStart(isEventHolderEnabled);
        root.At(pose.PosX, pose.PosY).Scaled(pose.ScaleX, pose.ScaleY).Rotated(pose.Rotation).SetActive(true);
        return info;
    }

    /// <summary>Writes the map and its thumbnail, and plays it. If the map cannot be written, editing goes on.</summary>
    public void Save()
    {
        if (!SaveWork())
            return;

        EditorLoadLevel(BlankLevel);
        foreach (EditedObjectInfo info in EditingPlace.GetAllInChildren<EditedObjectInfo>())
        {
            info.OnGameStart(isEventHolderEnabled: false);

            // It is drawn and simulated afresh, as in a map that is built for play.
            info.Obj.SetActive(false);
            info.Obj.SetActive(true);
        }
        LoadUIAsync.Instance.LoadGameplay(mapIndex: 0, fromEditor: true);
    }

    /// <summary>Writes the map, and its thumbnail at the end of the frame, without the highlight of a chosen object.</summary>
    public bool SaveWork()
    {
        Map map = Edited();
        if (!MapFiles.Save(map))
        {
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["NotEnoughMemoryDialog"]);
            return false;
        }

        CurrentMap = map;
        _saved = [.. Poses(map)];
        MapEditorPointerHandler.Existing?.OnMapLoad();
        ScreenshotHandler.Instance?.SaveImage();
        return true;
    }

    /// <summary>Deletes the current map's files, and tells whether they are gone.</summary>
    public bool Delete()
    {
        bool isGone = MapFiles.Delete(CurrentMap.Name);
        if (!isGone)
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["MapNotDeleted"]);
        return isGone;
    }

    /// <summary>Makes the placed objects outlive this scene, to stand on <paramref name="level"/> in the next round.</summary>
    public void EditorLoadLevel(Template<Level> level)
    {
        (Time.Scale, Time.FixedStep) = (1, PhysicsStep);
        GameFlowData.Instance.LevelTemplate = level;
        PlayerPersistentData.Instance.CustomLevel = null;
        EditingPlace.With(new TestPlay { MapName = CurrentMap.Name, Level = level }).Transform.SetParent(GameFlowData.Instance);
        MapEditorPointerHandler.Existing?.OnMapLoad();
    }

    /// <summary>The map that the placed objects make, each kind where its first object stands.</summary>
    private Map Edited()
    {
        IEnumerable<IGrouping<string, VisualObject>> kinds =
            EditingPlace.GetAllInChildren<EditedObjectInfo>().GroupBy(info => info.Type, info => info.Pose);
        return new(CurrentMap.Name, [.. kinds.Select(kind => new IObjectsByType(kind.Key, [.. kind]))]);
    }

    private static IEnumerable<(string Type, VisualObject Pose)> Poses(Map map) =>
        map.ObjectsByTypes.SelectMany(kind => kind.VisualObjects.Select(pose => (kind.TypeName, pose)));

    /// <summary>The name may belong to a file that could not be read, and that is never written over.</summary>
    private static string FreeName(string name)
    {
        string free = name;
        for (int number = 2; MapFiles.Exists(free); number++)
            free = $"{name} {number}";
        if (free != name)
            NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["MapNameDamaged"]);
        return free;
    }
}
