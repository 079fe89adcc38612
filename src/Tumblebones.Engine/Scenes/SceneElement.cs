namespace Tumblebones.Engine.Scenes;

/// <summary>A scene object, its transform or one of its components: any of them stands for the object.</summary>
public abstract class SceneElement
{
    /// <summary>The scene object that this is, or belongs to.</summary>
    public abstract SceneObject Owner { get; }

    public Transform Transform => Owner.OwnTransform;

    /// <summary>True from the end of the frame in which it was destroyed. See <see cref="SceneBuilding.OrNull"/>.</summary>
    public virtual bool IsDestroyed => Owner.IsGone;

    /// <summary>Whether the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActive => Owner.IsActiveInTree;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf => Owner.IsSwitchedOn;

    public void SetActive(bool active) => Owner.Switch(active);

    /// <summary>The first component of this type on the same object.</summary>
    public T? Get<T>() where T : class
    {
        List<Component> components = Owner.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of this type on the object or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of this type on the object and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Every component of this type on the object and below it, in tree order, in place of what <paramref name="found"/>
    /// held: for a caller that asks every step and keeps one list for it.
    /// </summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    /// <summary>The first object of this name below this one, in tree order, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (Transform child in Transform.Children)
        {
            if ((child.Owner.Name == name ? child.Owner : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Transform child in Transform.ChildList)
        {
            if ((includeInactive || child.IsActiveSelf) && !child.Owner.IsMarkedForDestruction)
                child.Collect(found, includeInactive);
        }
    }
}
