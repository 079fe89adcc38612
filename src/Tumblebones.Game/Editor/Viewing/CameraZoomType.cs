namespace Tumblebones.Game.Editor.Viewing;

/// <summary>The quantity that zooming changes. Only the first shows in an orthographic view.</summary>
public enum CameraZoomType
{
    Orthographic,
    PositionZ,
    FieldOfView,
}
