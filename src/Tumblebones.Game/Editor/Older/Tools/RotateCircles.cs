namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>The handle that turns the chosen object about its middle.</summary>
public sealed class RotateCircles : EditingTool
{
    protected override void Pull(Transform root, int handle, Vector2 arm, Vector2 travel) =>
        root.LocalRotation = (root.LocalRotation + Plane2D.Turn(arm.Angle(), (arm + travel).Angle()) + 360) % 360;
}
