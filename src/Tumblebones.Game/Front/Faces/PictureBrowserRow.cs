using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>One folder or picture in the <see cref="PictureBrowser"/>.</summary>
public sealed class PictureBrowserRow : Component
{
    /// <summary>The whole row, which opens or chooses what it shows.</summary>
    public required AnimatedButton Button { get; init; }

    public required Label NameLabel { get; init; }

    public required SceneElement FolderIcon { get; init; }

    /// <summary>Stands in for a picture until its preview has been made, and where none can be.</summary>
    public required SceneElement PictureIcon { get; init; }

    /// <summary>A small copy of the picture, in place of its icon.</summary>
    public required Image Preview { get; init; }

    public PictureFolder.Entry Entry { get; private set; }

    public void Show(PictureFolder.Entry entry)
    {
        Entry = entry;
        Owner.Name = entry.Name;
        NameLabel.Text = entry.Name;
        FolderIcon.SetActive(entry.IsFolder);
        PictureIcon.SetActive(!entry.IsFolder);
        Preview.SetActive(false);
    }

    public void ShowPreview(Picture preview)
    {
        Preview.Sprite = Sprite.FromPicture(preview);
        // Framed as drawn, in the icon's square.
        Preview.FitInside(PictureIcon.Transform.Size);
        Preview.SetActive(true);
        PictureIcon.SetActive(false);
    }
}
