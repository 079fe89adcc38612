namespace Tumblebones.Game.Editor;

/// <summary>One placed item of a custom level.</summary>
/// <param name="Name">The name of its template in the editor's catalogue.</param>
/// <param name="Rotation">Euler angles in degrees; z is the turn in the picture plane.</param>
/// <param name="IsKinematic">Whether its bodies ignore forces in a round.</param>
public sealed record LevelItemInfo(
    string Name, CustomVector3 Position, CustomVector3 Rotation, CustomVector3 Scale, int Speed, bool IsKinematic)
{
    public LevelItemInfo(string name, Vector2 position, float rotation, Vector2 scale, int speed, bool isKinematic)
        : this(name, new(position), new(0, 0, rotation), new CustomVector3(scale, 1), speed, isKinematic) { }
}
