using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// The game's own list of the player's folders and pictures, for a desktop whose file dialog cannot be shown. A click on
/// a folder opens it, and one on a picture hands its path on. It stays where the player left it for the rest of the run.
/// </summary>
public sealed class PictureBrowser : Component
{
    /// <summary>The most entries listed at once. Each row costs a little in every frame, and a folder may hold thousands.</summary>
    public const int PageSize = 400;

    /// <summary>In pixels: the longer side of a picture's preview.</summary>
    private const int PreviewSide = 128;

    private readonly List<PictureBrowserRow> _rows = [];

    /// <summary>Stops the worker that makes the previews of the rows.</summary>
    private CancellationTokenSource? _previewing;

    private Task _previews = Task.CompletedTask;

    /// <summary>The entry that the list starts at.</summary>
    private int _first;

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

    /// <summary>The first of the rows, shown only in a folder of more than a page: it turns the pages.</summary>
    public required SceneElement Pager { get; init; }

    public required AnimatedButton EarlierButton { get; init; }
    public required AnimatedButton LaterButton { get; init; }

    /// <summary>Which of the entries are listed.</summary>
    public required Label PageRange { get; init; }

    public PictureFolder? Folder { get; private set; }

    public bool IsOpen => Window.IsActiveSelf;

    /// <summary>Whether previews of the listed pictures are still being made.</summary>
    public bool IsPreviewing => !_previews.IsCompleted;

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

    protected override void OnCreate()
    {
        UpButton.OnClick += GoUp;
        EarlierButton.OnClick += () => List(_first - PageSize);
        LaterButton.OnClick += () => List(_first + PageSize);
    }

    protected override void OnDisable() => _previewing?.Cancel();

    private void Enter(string path)
    {
        Folder = PictureFolder.Read(path);
        FolderName.Text = Shortened(Folder.Path);
        Message.Text = Folder.Problem ?? (Folder.Entries.Count == 0 ? "No pictures or folders here" : "");
        Message.SetActive(Message.Text.Length > 0);
        UpButton.Interactable = Folder.Parent is not null;
        List(0);
    }

    /// <summary>Lists a page of the folder's entries from <paramref name="first"/> on.</summary>
    private void List(int first)
    {
        IReadOnlyList<PictureFolder.Entry> entries = Folder?.Entries ?? [];
        _first = Math.Clamp(first, 0, Math.Max(0, entries.Count - 1) / PageSize * PageSize);
        int end = Math.Min(_first + PageSize, entries.Count);
        _rows.ForEach(row => row.Owner.Destroy());
        _rows.Clear();
        for (int i = _first; i < end; i++)
        {
            PictureFolder.Entry entry = entries[i];
            PictureBrowserRow row = App.Scenes.Spawn(RowTemplate.Build(), Rows);
            row.Show(entry);
            row.Button.OnClick += () => Pick(entry);
            _rows.Add(row);
        }
        Preview([.. _rows.Where(row => !row.Entry.IsFolder)]);
        Pager.SetActive(entries.Count > PageSize);
        PageRange.Text = $"{_first + 1}–{end} of {entries.Count}";
        EarlierButton.Interactable = _first > 0;
        LaterButton.Interactable = end < entries.Count;
        Scroller.Offset = 0;
    }

    /// <summary>
    /// Has a worker make a preview of each picture in turn, from the top, and show it in its row. Unpacking even a small
    /// copy of a photo takes a good part of a frame, so the list does not wait for them.
    /// </summary>
    private void Preview(PictureBrowserRow[] rows)
    {
        _previewing?.Cancel();
        CancellationToken stop = (_previewing = new CancellationTokenSource()).Token;
        Application app = App;
        _previews = Task.Run(() =>
        {
            foreach (PictureBrowserRow row in rows.TakeWhile(_ => !stop.IsCancellationRequested))
            {
                if (PictureFolder.Preview(row.Entry.Path, PreviewSide) is { } preview)
                    app.Post(() => { if (!stop.IsCancellationRequested && !row.IsDestroyed) row.ShowPreview(preview); });
            }
        }, stop);
    }

    /// <summary>
    /// A path too long for a line of its label loses folders at its start, which matter least to where the player is; a
    /// folder's name that is too long by itself takes a second line.
    /// </summary>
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
