using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Editor;

/// <summary>A level that the player built: what its file holds, and what travels between the list, editor and round.</summary>
public sealed class CustomLevel
{
    /// <summary>How far below the start zone's centre the doll and its vehicle stand.</summary>
    public const float SpawnDrop = 12.5f;

    private readonly List<LevelItemInfo> _items;

    public CustomLevel(string name) : this(name, null, default, []) { }

    /// <summary>A level as it was saved. It takes <paramref name="items"/> over.</summary>
    public CustomLevel(string name, byte[]? image, DateTime time, List<LevelItemInfo> items)
    {
        Name = name;
        Image = image;
        Time = time;
        _items = items;
    }

    public string Name { get; private set; }

    /// <summary>A PNG picture of the level, if it has one.</summary>
    public byte[]? Image { get; private set; }

    /// <summary>The local time of the last save.</summary>
    public DateTime Time { get; private set; }

    public CustomVector3 StickmanZonePosition { get; set; } = new(0, 5, 0.1f);

    /// <summary>The placed items in placing order.</summary>
    public IReadOnlyList<LevelItemInfo> LevelItemsInfo => _items;

    /// <summary>Whether nothing overlapped at the last save. It is stored, and nothing acts on it.</summary>
    public bool IsValid { get; set; }

    public CustomVector3 CameraPosition { get; set; } = new(-2, -3, -100);

    public float CameraOrtho { get; set; } = 14;

    public bool WasSaved => Time != default;

    /// <summary>
    /// The file, in the data folder, that the level was read from or last written to: none before its first save. A file
    /// copied or renamed by hand need not be named after the level, and another level may have the same name.
    /// </summary>
    public string? FilePath { get; internal set; }

    /// <summary>Where a round puts the doll and its vehicle.</summary>
    public Vector2 SpawnPoint => StickmanZonePosition.ToVector2() - new Vector2(0, SpawnDrop);

    /// <summary>The number of slots that the item list takes up in a file.</summary>
    internal int ItemCapacity => _items.Capacity;

    public void Update(string name, byte[]? image)
    {
        Name = name;
        Image = image;
    }

    /// <summary>Takes down the editor's items. Entries that the editor could not show, for want of a template, stay.</summary>
    public void FillLevelItems(IReadOnlyList<LevelItem> levelItems, bool stickmanZoneIsIntersected)
    {
        Time = DateTime.SpecifyKind(Application.Current.LocalNow, DateTimeKind.Local);
        IsValid = !stickmanZoneIsIntersected && !levelItems.Any(item => item.IsIntersected);
        _items.RemoveAll(info => LevelItem.FindTemplate(info.Name) is not null);
        _items.AddRange(levelItems.Select(item => item.ToInfo()));
    }

    /// <summary>Builds the playable level at the world's origin. Entries without a template are left out.</summary>
    /// <param name="floor">Is moved along with the level.</param>
    public Level Load(Transform? floor = null)
    {
        Level level = Application.Current.Scenes.Spawn(new Level().Named($"Custom{Name}"));
        foreach ((int index, LevelItemInfo info) in _items.Index())
        {
            if (LevelItem.FindTemplate(info.Name)?.Build() is not { } item)
            {
                Application.Current.Log.Warning($"Level \"{Name}\" has an unknown item \"{info.Name}\".");
                continue;
            }

            item.SetItem(info);
            MakePlayable(item.Content, info.IsKinematic);
            item.Content.Named($"{index + 1} {item.Content.Owner.Name}").SetParent(level);
            item.Owner.Destroy();
        }

        HoldBuried(level);
        floor?.Position += level.Transform.Position;
        return level;
    }

    public CustomLevel CopyCustomLevel() => new(Name, Image, Time, [.. _items])
    {
        StickmanZonePosition = StickmanZonePosition,
        IsValid = IsValid,
        CameraPosition = CameraPosition,
        CameraOrtho = CameraOrtho,
    };

    /// <summary>
    /// Holds in place the loose things whose middles were left inside fixed ones. Nothing could push them out, and the solver
    /// would try to every step, against each piece they are buried in: in a heap of items that takes seconds a frame.
    /// </summary>
    private static void HoldBuried(Level level)
    {
        List<Collider> found = [];
        foreach (Body body in level.GetAllInChildren<Body>())
        {
            // A body that is held is still no scenery, so what is held first does not decide what is held next.
            if (!body.IsKinematic && IsBuried(body, found))
                body.IsKinematic = true;
        }
    }

    private static bool IsBuried(Body body, List<Collider> found)
    {
        Rect? bounds = null;
        foreach (Collider collider in body.GetAllInChildren<Collider>())
        {
            if (!collider.IsTrigger && collider.Body == body)
                bounds = bounds?.Union(collider.Bounds) ?? collider.Bounds;
        }
        if (bounds is not { } solid)
            return false;

        Application.Current.Physics.OverlapPoint(solid.Center, found, Layers.Scenery);
        return found.Exists(static collider => collider.Body is null && !collider.IsTrigger);
    }

    private static void MakePlayable(Transform content, bool isKinematic)
    {
        foreach (Body body in content.GetAllInChildren<Body>())
        {
            Application.Current.Log.Info($"{body.Owner.Name} va {isKinematic}");
            body.IsKinematic = isKinematic;
        }

        foreach (Collider collider in content.GetAllInChildren<Collider>())
            collider.Enabled = true;
    }
}
