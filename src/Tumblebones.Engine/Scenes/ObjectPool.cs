namespace Tumblebones.Engine.Scenes;

/// <summary>Reuses short-lived objects. Idle ones wait, switched off, as roots of the scene and end with it.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Template, Stack<SceneObject>> _idle = [];

    /// <summary>An instance of the template at a place in the world: an idle one if there is one, else a new one.</summary>
    public SceneObject Spawn(Template template, Vector2 position = default, float rotation = 0, SceneElement? parent = null)
    {
        Stack<SceneObject>? idle = _idle.GetValueOrDefault(template);
        while (idle is not null && idle.TryPop(out SceneObject? instance))
        {
            if (instance.IsDying)
                continue;
            instance.Transform.SetParent(parent, keepWorldPose: false);
            instance.Transform.SetPose(position, rotation);
            instance.SetActive(true);
            return instance;
        }

        SceneObject made = template.Instantiate(position, rotation, parent);
        made.PooledAs = template;
        return made;
    }

    /// <inheritdoc cref="Spawn(Template, Vector2, float, SceneElement?)"/>
    public T Spawn<T>(Template<T> template, Vector2 position = default, float rotation = 0, SceneElement? parent = null)
        where T : Component =>
        Spawn((Template)template, position, rotation, parent).Require<T>();

    /// <summary>Takes an object back. One that the pool did not spawn is destroyed.</summary>
    public void Recycle(SceneElement element)
    {
        SceneObject instance = element.Owner;
        if (instance.PooledAs is not { } template || instance.IsDying)
        {
            instance.Destroy();
            return;
        }
        if (!_idle.TryGetValue(template, out Stack<SceneObject>? idle))
            _idle[template] = idle = [];
        if (idle.Contains(instance))
            return;
        instance.SetActive(false);
        instance.Transform.SetParent(null, keepWorldPose: false);
        idle.Push(instance);
    }

    /// <summary>Lets go of the objects that ended with their scene.</summary>
    internal void Clear() => _idle.Clear();
}
