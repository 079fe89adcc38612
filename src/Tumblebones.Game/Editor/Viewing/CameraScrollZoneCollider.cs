namespace Tumblebones.Game.Editor.Viewing;

/// <summary>A scroll zone that is a collider in the world.</summary>
public sealed class CameraScrollZoneCollider : CameraScrollZone;
