namespace Tumblebones.Engine.UI;

/// <summary>
/// Marks an opaque panel across the bottom of the screen, such as a tray of tools: the main camera leaves out the world
/// behind it, which would be drawn only to be painted over.
/// </summary>
public sealed class WorldCover : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Rect panel = Transform.WorldRect;
        bool isAcross = panel.Min.X <= 0 && panel.Max.X >= App.Screen.Width && panel.Min.Y <= 0;
        camera.CoveredBelow = isAcross ? Math.Clamp(panel.Max.Y, 0, App.Screen.Height) : 0;
    }

    protected override void OnDisable()
    {
        if (Camera.Main is { } camera)
            camera.CoveredBelow = 0;
    }
}
