using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Game.Editor.Older;

/// <summary>Holds all that would spin, swing or fall in an object, until this component is switched on.</summary>
public sealed class MovingParts : MovingObjInEditor
{
    private readonly List<Component> _drives;
    private readonly List<Body> _looseBodies;
    private readonly List<Piston> _pistons;

    /// <param name="held">An object that is not in a scene yet. Add this component to it, so that it starts after it.</param>
    public MovingParts(SceneElement held)
    {
        _drives = [.. held.GetAllInChildren<MovingObjInEditor>(), .. held.GetAllInChildren<Joint>()];
        _looseBodies = held.GetAllInChildren<Body>().FindAll(body => !body.IsKinematic);
        _pistons = held.GetAllInChildren<Piston>();
        Enabled = false;
        Hold(true);
    }

    protected override void OnStart()
    {
        Hold(false);
        _pistons.ForEach(piston => piston.StartRoutine(piston.CoroMove()));
    }

    private void Hold(bool isHeld)
    {
        _looseBodies.ForEach(body => body.IsKinematic = isHeld);
        _drives.ForEach(drive => drive.Enabled = !isHeld);
        _pistons.ForEach(piston => piston.IsEditor = isHeld);
    }
}
