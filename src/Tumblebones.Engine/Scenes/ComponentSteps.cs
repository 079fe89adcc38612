namespace Tumblebones.Engine.Scenes;

/// <summary>The recurring steps of a component, and the start that comes before them.</summary>
[Flags]
internal enum ComponentSteps
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
