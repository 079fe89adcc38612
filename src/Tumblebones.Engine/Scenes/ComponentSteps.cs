namespace Tumblebones.Engine.Scenes;

[Flags]
internal enum ComponentSteps
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
