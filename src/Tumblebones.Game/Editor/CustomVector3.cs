namespace Tumblebones.Game.Editor;

/// <summary>A vector as a level file holds it. The game's world is flat, so play reads only what lies in its plane.</summary>
public readonly record struct CustomVector3(float X, float Y, float Z)
{
    /// <summary>Well beyond anything the editor makes, and well within what the simulation can bear.</summary>
    private static readonly Vector2 Limit = new(5000);

    public CustomVector3(Vector3 vector3) : this(vector3.X, vector3.Y, vector3.Z) { }

    public CustomVector3(Vector2 vector2, float z = 0) : this(vector2.X, vector2.Y, z) { }

    public Vector3 ToVector3() => new(X, Y, Z);

    /// <summary>Its part in the picture plane, held within bounds, since a file may say anything.</summary>
    public Vector2 ToVector2() => Vector2.Clamp(new(X, Y), -Limit, Limit);
}
