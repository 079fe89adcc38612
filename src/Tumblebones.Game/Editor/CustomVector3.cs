namespace Tumblebones.Game.Editor;

/// <summary>A vector as a level file holds it. The game's world is flat, so play reads only what lies in its plane.</summary>
public readonly record struct CustomVector3(float X, float Y, float Z)
{
    public CustomVector3(Vector3 vector3) : this(vector3.X, vector3.Y, vector3.Z) { }

    public CustomVector3(Vector2 vector2, float z = 0) : this(vector2.X, vector2.Y, z) { }

    public Vector3 ToVector3() => new(X, Y, Z);

    public Vector2 ToVector2() => new(X, Y);
}
