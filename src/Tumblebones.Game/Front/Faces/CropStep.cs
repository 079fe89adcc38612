using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// Takes a picture from the file dialog, the game's own list of pictures where there is no dialog, or one dropped on the
/// window, through the cropper to the preview. It sits on the slot's pop-up, and takes pictures only while that is open.
/// </summary>
public sealed class CropStep : Component
{
    /// <summary>
    /// How long a file dialog may take to answer before the game lists the pictures itself, in real seconds. A desktop
    /// service may take the request and never show a dialog, and a button that then does nothing looks broken.
    /// </summary>
    private const float DialogPatience = 2;

    public required OvalCropper Cropper { get; init; }

    /// <summary>Stands in for a file dialog that cannot be shown.</summary>
    public required PictureBrowser Browser { get; init; }

    /// <summary>The preview.</summary>
    public required Image CroppedImageHolder { get; init; }

    public required Label CroppedImageSize { get; init; }

    /// <summary>The picture to crop. It is let go once the cropper has it.</summary>
    public Picture? InputImage { get; set; }

    /// <summary>What the preview shows.</summary>
    public Picture? Cropped { get; private set; }

    private AddSlot_DataLoad PopUp => Require<AddSlot_DataLoad>();

    public void PickPicture() => StartRoutine(AwaitPick(App.Platform.PicturePicker.PickAsync()));

    public void Crop()
    {
        if (!Cropper.IsOpen && InputImage is not null)
            Cropper.Show(InputImage, ShowCrop);
        InputImage = null;
    }

    protected override void OnEnable()
    {
        App.Platform.PicturePicker.FileDropped += Receive;
        Browser.Chosen += Receive;
    }

    protected override void OnDisable()
    {
        App.Platform.PicturePicker.FileDropped -= Receive;
        Browser.Chosen -= Receive;
        Browser.Close();
        Cropped = null;
    }

    /// <summary>None for a file that cannot be read, is no picture, is cut short or is too large.</summary>
    private static Picture? Read(string path)
    {
        try
        {
            // Pipes and devices have no length, and reading one might never end.
            return new FileInfo(path).Length is > 0 and <= CustomFaceFiles.LargestFile
                ? Picture.Decode(File.ReadAllBytes(path))
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A dialog that is missing, or has not shown itself in time, gives way to the game's own list.</summary>
    private IEnumerable<Wait> AwaitPick(Task<PicturePick> pick)
    {
        float giveUp = Time.RealNow + DialogPatience;
        yield return Wait.Until(() => pick.IsCompleted || Time.RealNow >= giveUp);
        if (!pick.IsCompleted)
        {
            Browse();
            yield return Wait.For(pick);
        }
        if (pick.Result.DialogMissing || pick.Result.DialogOpen)
            Browse();
        else if (pick.Result.Path is { } path)
            Receive(path);
    }

    private void Browse()
    {
        if (!Browser.IsOpen)
            Browser.Open(App.Platform.PicturePicker.PicturesFolder);
    }

    private void Receive(string path)
    {
        if (Cropper.IsOpen || !PopUp.IsSlotOwned || Require<UIScene>().IsClosing)
            return;
        InputImage = Read(path);
        if (InputImage is null)
            NoticePanel.Instance.Show("Use a whole PNG, JPEG or WebP picture of up to 64 megapixels");
        Crop();
        if (Cropper.IsOpen)
            Browser.Close();
    }

    /// <param name="crop">None when the player has cancelled.</param>
    private void ShowCrop(Picture? crop)
    {
        Cropped = crop;
        CroppedImageHolder.SetActive(crop is not null);
        if (crop is null)
        {
            PopUp.Choose();
            return;
        }
        CroppedImageHolder.Sprite = Sprite.FromPicture(crop);
        CroppedImageSize.Text = $"Image size: {crop.Width}, {crop.Height}";
        PopUp.AfterChange();
    }
}
