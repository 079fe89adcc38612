namespace Tumblebones.Engine.Scenes;

/// <summary>
/// A node of the scene's tree: a transform and its components. A new object is inert, and can be wired freely,
/// until it is spawned or put under an object that is in the scene.
/// </summary>
public sealed class SceneObject : SceneElement
{
    public SceneObject(string name)
    {
        Name = name;
        OwnTransform = new Transform(this);
    }

    /// <summary>Raised when <see cref="Layer"/> changes.</summary>
    internal event Action? LayerChanged;

    public override SceneObject Owner => this;
    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Whether it, or an object above it, is destroyed or will be at the end of this frame.</summary>
    public bool IsDying => IsMarkedForDestruction || Transform.Parent is { Owner.IsDying: true };

    /// <summary>The application whose scene the object is in; none while it is inert.</summary>
    internal Application? App { get; private set; }

    internal Transform OwnTransform { get; }
    internal List<Component> ComponentList { get; } = [];

    /// <summary>The components of <see cref="ComponentList"/> that draw, in the same order: what a drawing of the tree visits.</summary>
    internal List<Visual> VisualList { get; } = [];
    internal bool IsSwitchedOn { get; private set; } = true;
    internal bool IsActiveInTree { get; private set; }
    internal bool IsMarkedForDestruction { get; private set; }
    internal bool IsGone { get; private set; }
    internal bool IsPersistent { get; private set; }

    /// <summary>Whether it heads a canvas, which draws this part of the tree in place of whatever is above it.</summary>
    internal bool IsCanvas { get; set; }

    /// <summary>The template whose pool takes the object back, when a pool made it.</summary>
    internal Template? PooledAs { get; set; }

    /// <summary>Adds a component. On an active object its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        if (component is Visual visual)
            VisualList.Add(visual);
        if (IsActiveInTree)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsMarkedForDestruction)
            return;
        IsMarkedForDestruction = true;
        if (App is null)
            DestroyNow();
        else
            App.Scenes.DestroyLater(this);
    }

    /// <summary>Makes the object a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildList)
            child.Owner.SetLayerInTree(layer);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Switch(bool on)
    {
        if (IsSwitchedOn == on)
            return;
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Makes an inert tree part of an application's scene.</summary>
    internal void Enter(Application app)
    {
        App = app;
        foreach (Transform child in Transform.ChildList)
            child.Owner.Enter(app);
    }

    /// <summary>Brings the tree below in line with the switches, and runs the component steps that this calls for.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInTree)
            return;

        // The steps may change the tree, so they run only once it has been walked.
        List<Component> affected = [];
        UpdateActivity(affected);
        if (IsActiveInTree)
        {
            foreach (Component component in affected)
                component.Create();
        }
        foreach (Component component in affected)
            component.Refresh();
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        IsMarkedForDestruction = true;
        Switch(false);
        Release();
        Transform.Unlink();
    }

    private bool ShouldBeActive() => IsSwitchedOn && !IsGone && App is not null && (Transform.Parent?.IsActive ?? true);

    private void UpdateActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInTree)
            return;
        IsActiveInTree = !IsActiveInTree;
        affected.AddRange(ComponentList);
        foreach (Transform child in Transform.ChildList)
            child.Owner.UpdateActivity(affected);
    }

    /// <summary>The destruction steps may add and remove components, and take objects out of the tree to save them.</summary>
    private void Release()
    {
        IsMarkedForDestruction = true;
        while (ComponentList.Find(static component => !component.IsDestroyed) is { } component)
            component.Release();
        IsGone = true;
        foreach (Transform child in Transform.ChildList.ToArray())
        {
            if (child.Parent != Transform)
                continue;
            child.Owner.Release();
            if (child.Parent != Transform)
                child.Unlink();
        }
    }
}
