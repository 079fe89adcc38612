/*
 * Runs a routine to its first wait as soon as it starts, then advances it whenever a resumed
 * moment finds it due.
 */
namespace Tumblebones.Engine.Timing;

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
internal sealed class RoutineScheduler(GameTime time, Log log)
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        Advance(routine, moment: null);
    }

    public void Resume(WaitKind moment)
    {
        // The count is fixed first, so routines started during this pass join the list without
        // being advanced twice.
        for (int i = 0, count = _routines.Count; i < count; i++)
            Advance(_routines[i], moment);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, WaitKind? moment)
    {
        try
        {
            if (routine.IsRunning && (moment is null || routine.IsDue(moment.Value, time)))
                routine.Advance(time);
        }
        catch (Exception exception)
        {
            // A throwing step or wait condition ends only its own routine.
            routine.Stop();
            log.Fault(exception);
        }
    }
}
