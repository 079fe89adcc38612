namespace Tumblebones.Game.Core;

/// <summary>
/// A component that exists once, placed by a scene. The first one wins: a later copy, such as the one in a scene that is
/// entered again, destroys its own object.
/// </summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    /// <summary>The instance, or none when no loaded scene holds one. It may not have had its creation step yet.</summary>
    public static T? Existing
    {
        get
        {
            Application app = Application.Current;
            T? instance = app.Instances.Get<T>();
            if (instance is null)
                app.Instances.Set(instance = app.Scenes.Find<T>(includeInactive: true));
            return instance;
        }
    }

    /// <summary>The instance, for callers that cannot do without it. It is never created on demand.</summary>
    public static T Instance =>
        Existing ?? throw new InvalidOperationException($"No loaded scene holds a {typeof(T).Name}.");

    /// <summary>Whether the creation step found another instance in place, so that this one is on its way out.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>Whether the object is made a root that outlives scene loads.</summary>
    protected virtual bool IsPersistent => true;

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreate()
    {
        IsDuplicate = !App.Instances.Claim((T)this);
        if (IsDuplicate)
            Owner.Destroy();
        else if (IsPersistent)
            Owner.KeepAcrossScenes();
    }
}
