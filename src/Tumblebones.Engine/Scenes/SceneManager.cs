namespace Tumblebones.Engine.Scenes;

/// <summary>Holds the objects that exist, and changes from one scene to the next.</summary>
public sealed class SceneManager
{
    private readonly Application _app;
    private readonly OrderedDictionary<string, Func<IEnumerable<SceneElement>>> _scenes = [];
    private readonly List<SceneObject> _doomed = [];
    private SceneLoad? _pending;

    internal SceneManager(Application app) => _app = app;

    /// <summary>The name of the scene that is shown; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>The scenes in the order they were added; a scene's number is its place here.</summary>
    public IReadOnlyList<string> Names => _scenes.Keys;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Registers a scene: a function that builds its root objects.</summary>
    public void Add(string name, Func<IEnumerable<SceneElement>> build) => _scenes[name] = build;

    /// <summary>Changes scene at the start of the next frame, or later when activation is held.</summary>
    public SceneLoad Load(string name, bool holdActivation = false)
    {
        if (!_scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return _pending = new SceneLoad(name) { AllowActivation = !holdActivation };
    }

    /// <summary>Brings a newly built tree into the scene, with its local values, under a parent or as a root.</summary>
    public T Spawn<T>(T element, SceneElement? parent = null) where T : SceneElement
    {
        if (parent is not null)
        {
            element.Transform.SetParent(parent, keepWorldPose: false);
            return element;
        }
        Admit(element.Owner);
        element.Owner.RefreshActivity();
        return element;
    }

    /// <summary>The first component of this type in the scene, in tree order. It walks the tree: not for every frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of this type in the scene, in tree order, less those about to be destroyed.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootList)
        {
            if ((includeInactive || root.IsActiveSelf) && !root.IsMarkedForDestruction)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    internal void AddRoot(SceneObject root) => RootList.Add(root);

    internal void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal void DestroyLater(SceneObject doomed) => _doomed.Add(doomed);

    internal void DestroyDoomed()
    {
        // Destruction steps may doom further objects.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    internal void ActivatePending()
    {
        if (_pending is not { AllowActivation: true } load)
            return;
        _pending = null;
        DestroyRoots(persistent: false);
        _app.Pool.Clear();
        Current = load.Name;

        // All roots are in place before any creation step runs, so that they can find each other.
        SceneObject[] roots = [.. _scenes[load.Name]().Select(element => element.Owner)];
        foreach (SceneObject root in roots)
            Admit(root);
        foreach (SceneObject root in roots)
            root.RefreshActivity();
        load.IsDone = true;
        _app.Log.Info($"Entered scene {load.Name}");
    }

    /// <summary>Destroys the scene's own roots, or those that outlive scenes, the newest first.</summary>
    internal void DestroyRoots(bool persistent)
    {
        while (RootList.FindLast(root => root.IsPersistent == persistent) is { } root)
            root.DestroyNow();
        DestroyDoomed();
    }

    private void Admit(SceneObject root)
    {
        if (root.App is not null || root.Transform.Parent is not null || root.IsDestroyed)
            throw new InvalidOperationException($"\"{root}\" is already in a scene, under a parent or destroyed.");
        root.Enter(_app);
        AddRoot(root);
    }
}
