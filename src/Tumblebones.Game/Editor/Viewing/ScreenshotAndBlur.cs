namespace Tumblebones.Game.Editor.Viewing;

/// <summary>Pictures of what a camera sees, sharp or blurred.</summary>
public static class ScreenshotAndBlur
{
    public static Picture GetScreenshot(Camera camera, int width, int height) => camera.Capture(width, height);

    /// <param name="downSample">How many times smaller than the screen the picture is.</param>
    public static Picture GetScreenshot(Camera camera, int downSample)
    {
        Vector2 size = Application.Current.Screen.Size / downSample;
        return GetScreenshot(camera, (int)size.X, (int)size.Y);
    }

    public static Picture GetBlurred(Picture picture, int radius, int iterations) => LinearBlur.Blur(picture, radius, iterations);
}
