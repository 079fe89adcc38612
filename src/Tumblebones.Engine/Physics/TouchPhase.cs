namespace Tumblebones.Engine.Physics;

/// <summary>Whether two colliders have just met, are still touching, or have just parted.</summary>
internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}
