namespace Tumblebones.Engine.Scenes;

/// <summary>Notes how the interpolated transforms move in each physics step, for drawing between two steps.</summary>
internal sealed class Interpolator
{
    private readonly List<StepMotion> _motions = [];

    public StepMotion Track(Transform transform)
    {
        var motion = new StepMotion(transform);
        _motions.Add(motion);
        return motion;
    }

    public void BeginStep()
    {
        _motions.RemoveAll(static motion => motion.IsObsolete);
        foreach (StepMotion motion in _motions)
            motion.BeginStep();
    }

    public void EndStep()
    {
        foreach (StepMotion motion in _motions)
            motion.EndStep();
    }
}
