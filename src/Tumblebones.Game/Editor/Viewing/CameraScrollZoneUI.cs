namespace Tumblebones.Game.Editor.Viewing;

/// <summary>A scroll zone that is a rectangle of the interface.</summary>
public sealed class CameraScrollZoneUI : CameraScrollZone;
