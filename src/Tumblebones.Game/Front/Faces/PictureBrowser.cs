using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// The game's own list of the player's folders and pictures, for a desktop whose file dialog cannot be shown. A click on
/// a folder opens it, and one on a picture hands its path on. It stays where the player left it for the rest of the run.
/// </summary>
public sealed class PictureBrowser : Component
{
    private readonly List<PictureBrowserRow> _rows = [];

    /// <summary>All that is shown while the browser is open.</summary>
    public required SceneElement Window { get; init; }

    public required Template<PictureBrowserRow> RowTemplate { get; init; }

    /// <summary>What lays the rows out.</summary>
    public required SceneElement Rows { get; init; }

    public required ScrollArea Scroller { get; init; }

    /// <summary>Where the list is.</summary>
    public required Label FolderName { get; init; }

    /// <summary>Why there is nothing to list.</summary>
    public required Label Message { get; init; }

    public required AnimatedButton UpButton { get; init; }

    public PictureFolder? Folder { get; private set; }

    public bool IsOpen => Window.IsActiveSelf;

    /// <summary>Raised with the path of the picture that the player has clicked.</summary>
    public event Action<string>? Chosen;

    /// <summary>Shows the folder where the player was last, or else <paramref name="firstFolder"/>.</summary>
    public void Open(string firstFolder)
    {
        Window.SetActive(true);
        Enter(Folder?.Path ?? firstFolder);
    }

    public void Close() => Window.SetActive(false);

    public void GoUp()
    {
        if (Folder?.Parent is { } parent)
            Enter(parent);
    }

    protected override void OnCreate() => UpButton.OnClick += GoUp;

    private void Enter(string path)
    {
        Folder = PictureFolder.Read(path);
        _rows.ForEach(row => row.Owner.Destroy());
        _rows.Clear();
        foreach (PictureFolder.Entry entry in Folder.Entries)
        {
            PictureBrowserRow row = App.Scenes.Spawn(RowTemplate.Build(), Rows);
            row.Show(entry);
            row.Button.OnClick += () => Pick(entry);
            _rows.Add(row);
        }
        Scroller.Offset = 0;
        FolderName.Text = Shortened(Folder.Path);
        Message.Text = Folder.Problem ?? (Folder.Entries.Count == 0 ? "No pictures or folders here" : "");
        Message.SetActive(Message.Text.Length > 0);
        UpButton.Interactable = Folder.Parent is not null;
    }

    /// <summary>A path too long for its label loses folders at its start, which matter least to where the player is.</summary>
    private string Shortened(string path)
    {
        float room = FolderName.Transform.Size.X;
        string shown = path;
        for (int cut = 0; room > 0 && FolderName.WidthOf(shown) > room && path.IndexOf(Path.DirectorySeparatorChar, cut + 1) is > 0 and var next; cut = next)
            shown = "…" + path[next..];
        return shown;
    }

    private void Pick(PictureFolder.Entry entry)
    {
        if (entry.IsFolder)
            Enter(entry.Path);
        else
            Chosen?.Invoke(entry.Path);
    }
}
