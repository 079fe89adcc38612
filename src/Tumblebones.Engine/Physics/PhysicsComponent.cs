namespace Tumblebones.Engine.Physics;

/// <summary>
/// A body, collider or joint. Changes to it or to its place only queue it; the simulation catches up before the next step or
/// query, so that an object can be spawned, moved and scaled in one frame for the price of building it once.
/// </summary>
public abstract class PhysicsComponent : Component
{
    private readonly Action _invalidate;

    private protected PhysicsComponent() => _invalidate = Invalidate;

    private protected PhysicsWorld World => App.Physics;
    private protected bool IsQueued { get; private set; }

    internal void Invalidate()
    {
        if (IsQueued || !IsRunning)
            return;
        IsQueued = true;
        Enqueue();
    }

    internal void CatchUp()
    {
        IsQueued = false;
        if (IsRunning)
            Synchronise();
    }

    private protected abstract void Enqueue();

    private protected abstract void Synchronise();

    private protected void WatchTransform(bool isWatching)
    {
        if (isWatching)
            Transform.Moved += _invalidate;
        else
            Transform.Moved -= _invalidate;
    }
}
