namespace Tumblebones.Engine.Physics;

internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}
