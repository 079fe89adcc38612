using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>One folder or picture in the <see cref="PictureBrowser"/>.</summary>
public sealed class PictureBrowserRow : Component
{
    /// <summary>The whole row, which opens or chooses what it shows.</summary>
    public required AnimatedButton Button { get; init; }

    public required Label NameLabel { get; init; }

    public required SceneElement FolderIcon { get; init; }

    public required SceneElement PictureIcon { get; init; }

    public void Show(PictureFolder.Entry entry)
    {
        Owner.Name = entry.Name;
        NameLabel.Text = entry.Name;
        FolderIcon.SetActive(entry.IsFolder);
        PictureIcon.SetActive(!entry.IsFolder);
    }
}
