namespace Tumblebones.Game.Editor.Pictures;

/// <summary>Pictures of what a camera sees, sharp or blurred.</summary>
public static class ScreenshotAndBlur
{
    public static Picture GetScreenshot(Camera camera, int width, int height)
    {
        using var target = new RenderTarget(width, height);
        camera.Render(target);
        return GetRTPixels(target);
    }

    /// <param name="downSample">How many times smaller than the screen the picture is.</param>
    public static Picture GetScreenshot(Camera camera, int downSample)
    {
        Vector2 size = Application.Current.Screen.Size / downSample;
        return GetScreenshot(camera, (int)size.X, (int)size.Y);
    }

    public static Picture GetRTPixels(RenderTarget target) => target.ReadPixels();

    public static Picture GetBlurred(RenderTarget target, int radius, int iterations) =>
        GetBlurred(GetRTPixels(target), radius, iterations);

    public static Picture GetBlurred(Picture picture, int radius, int iterations) => LinearBlur.Blur(picture, radius, iterations);
}
