using Tumblebones.Game.Editor.Older.Maps;

namespace Tumblebones.Game.Editor.Older;

/// <summary>Takes the current map's thumbnail with the camera on its object: for a save, and when T is pressed.</summary>
public sealed class ScreenshotHandler : Component
{
    public const int ThumbnailWidth = 162;
    public const int ThumbnailHeight = 288;

    private (int Width, int Height)? _request;

    /// <summary>The one that was created last.</summary>
    public static ScreenshotHandler? Instance => Application.Current.Instances.Get<ScreenshotHandler>();

    /// <summary>It is taken once the frame has settled, so that a highlight that was just dropped is not in it.</summary>
    public void TakeScreenshot(int width, int height) => _request = (width, height);

    public void SaveImage() => TakeScreenshot(ThumbnailWidth, ThumbnailHeight);

    protected override void OnCreate() => App.Instances.Set(this);

    protected override void OnFrame()
    {
        if (App.Input.WasKeyPressed(Key.T))
            SaveImage();
    }

    protected override void OnLateFrame()
    {
        if (_request is not (int width, int height))
            return;
        _request = null;
        if (MapSave.Existing is { } store)
            MapFiles.SaveThumbnail(store.CurrentMap.Name, Require<Camera>().Capture(width, height));
    }
}
