/*
 * Keeps one list of components per step, so that a pass visits only those whose type overrides it.
 * Enter fills the lists, and a component's Listed flags mirror which of them hold it. Each pass
 * first starts the newcomers, then walks its own list and drops whatever has stopped running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblebones.Engine.Scenes;

/// <summary>Runs the components' steps. A component costs nothing in a step that it does not override.</summary>
internal sealed class StepRunner(Log log)
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Overridden = new();

    private static readonly ComponentSteps[] AllSteps =
        [ComponentSteps.Start, ComponentSteps.PhysicsStep, ComponentSteps.Frame, ComponentSteps.LateFrame];

    private readonly List<Component>[] _lists = [[], [], [], []];

    /// <summary>Enters a component that has begun to run. It drops out by itself once it has stopped.</summary>
    public void Enter(Component component)
    {
        ComponentSteps wanted = Overridden.GetOrAdd(component.GetType(), FindOverridden);
        // Start is added even if the type does not override it, because a pass skips a component
        // until IsStarted is true.
        if (wanted != ComponentSteps.None)
            wanted = component.IsStarted ? wanted & ~ComponentSteps.Start : wanted | ComponentSteps.Start;
        foreach (ComponentSteps step in AllSteps)
        {
            if ((wanted & ~component.Listed & step) != 0)
                ListOf(step).Add(component);
        }
        component.Listed |= wanted;
    }

    /// <summary>Starts the components that are new, and those that they make in turn.</summary>
    public void StartNewcomers()
    {
        List<Component> waiting = ListOf(ComponentSteps.Start);
        for (int i = 0; i < waiting.Count; i++)
        {
            Component component = waiting[i];
            // Cleared before the check, so that a later Enter can list a component that is skipped
            // here.
            component.Listed &= ~ComponentSteps.Start;
            if (component is { IsRunning: true, IsStarted: false, Owner.IsDying: false })
                Run(component, ComponentSteps.Start);
        }
        waiting.Clear();
    }

    public void Run(ComponentSteps step)
    {
        StartNewcomers();
        List<Component> list = ListOf(step);
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }
            // Packs the survivors in order: if B of A, B, C has stopped, C moves to index 1 and
            // the last entry is cut off below. An unstarted component added during the pass is
            // kept but not run.
            list[kept++] = component;
            if (component.IsStarted)
                Run(component, step);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Looks methods up by name, so each flag's name must match its On method in Component.
    /// </summary>
    private static ComponentSteps FindOverridden(Type type) =>
        AllSteps
            .Where(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component))
            .Aggregate(ComponentSteps.None, (all, step) => all | step);

    /// <summary>
    /// Takes exactly one flag, whose bit position is the index: 4 gives list 2.
    /// </summary>
    private List<Component> ListOf(ComponentSteps step) => _lists[BitOperations.TrailingZeroCount((int)step)];

    private void Run(Component component, ComponentSteps step) =>
        log.Guard((component, step), static call => call.component.Run(call.step));
}
