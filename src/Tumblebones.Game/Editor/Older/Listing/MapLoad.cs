using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older.Maps;
using static Tumblebones.Game.Editor.Older.Maps.DataClasses;

namespace Tumblebones.Game.Editor.Older.Listing;

/// <summary>Fills the older editor's list with the saved maps.</summary>
public sealed class MapLoad : Singleton<MapLoad>
{
    public const int EmptyName = 0;
    public const int FreeName = -1;

    private static readonly Vector2 ThumbnailRoom = new(220, 410);

    private readonly List<Map> _mapList = [];

    /// <summary>Its first child is the row that makes a new map; the maps follow.</summary>
    public required Transform EditorMapList { get; init; }

    /// <summary>A row. Its first label gets the name; its first image, a placeholder, gets the thumbnail.</summary>
    public required Template Templates { get; init; }

    /// <summary>Shown while there is no map.</summary>
    public required SceneElement EmptyHint { get; init; }

    public IReadOnlyList<Map> MapList => _mapList;

    /// <summary>Does nothing once the list is filled.</summary>
    public void LoadAllMapInfo()
    {
        if (EditorMapList.Children.Count > 1)
            return;
        (IReadOnlyList<Map> maps, IReadOnlyList<string> unreadable) = MapFiles.LoadAll();
        foreach (Map map in maps)
        {
            _mapList.Add(map);
            SceneObject row = App.Scenes.Spawn(Templates.Build(), EditorMapList);
            row.GetInChildren<Label>()?.Text = map.Name;
            if (MapFiles.LoadThumbnail(map.Name) is { } thumbnail && row.GetInChildren<Image>() is { } image)
                Show(thumbnail, image);
        }
        EmptyHint.SetActive(_mapList.Count == 0);
        if (unreadable.Count > 0)
            NoticePanel.Instance.ShowUnreadable(unreadable);
    }

    /// <summary>
    /// The row of the map that has this name; else <see cref="EmptyName"/>, also for one of spaces alone, which the list
    /// would show as none, and for a name that no file can have; or <see cref="FreeName"/>.
    /// </summary>
    public int CheckValidMapName(string checkingName)
    {
        if (string.IsNullOrWhiteSpace(checkingName) || MapFiles.IsReserved(checkingName))
            return EmptyName;
        string named = MapFiles.CorrectName(checkingName);
        int index = _mapList.FindIndex(map => string.Equals(map.Name, named, DataFolder.NameComparison));
        return index < 0 ? FreeName : index + 1;
    }

    protected override void OnStart() => LoadAllMapInfo();

    private static void Show(Picture thumbnail, Image image)
    {
        Vector2 fit = ThumbnailRoom / thumbnail.Size;
        image.Sprite = Sprite.FromPicture(thumbnail);
        image.SetNativeSize();
        image.Scaled(MathF.Min(fit.X, fit.Y));
    }
}
