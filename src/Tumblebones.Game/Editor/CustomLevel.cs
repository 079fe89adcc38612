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

    /// <summary>Where a round puts the doll and its vehicle.</summary>
    public Vector2 SpawnPoint => StickmanZonePosition.ToVector2() - new Vector2(0, SpawnDrop);

    /// <summary>The number of slots that the item list takes up in a file.</summary>
    internal int ItemCapacity => _items.Capacity;

    public void Update(string name, byte[]? image)
    {
        Name = name;
        Image = image;
    }

    public CustomLevel CopyCustomLevel() => new(Name, Image, Time, [.. _items])
    {
        StickmanZonePosition = StickmanZonePosition,
        IsValid = IsValid,
        CameraPosition = CameraPosition,
        CameraOrtho = CameraOrtho,
    };
}
