namespace Tumblebones.Desktop.Windowing;

/// <summary>One way of getting drawn frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The surface at the window's present size, or null while there is nothing to draw on.</summary>
    WindowSurface? BeginFrame();

    void EndFrame();
}
