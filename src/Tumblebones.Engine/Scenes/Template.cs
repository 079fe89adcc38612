namespace Tumblebones.Engine.Scenes;

/// <summary>A recipe for an object tree: each instance is built anew by the same function.</summary>
public class Template(Func<SceneElement> build)
{
    /// <summary>Builds an instance that is not in the scene yet, so that it can be set up before it is spawned.</summary>
    public SceneObject Build() => build().Owner;

    /// <summary>Builds an instance and spawns it at a place in the world.</summary>
    public SceneObject Instantiate(Vector2 position = default, float rotation = 0, SceneElement? parent = null)
    {
        // It stays switched off until it is in place, so that its creation steps see where it stands.
        SceneObject instance = Build();
        bool startsActive = instance.IsActiveSelf;
        Application.Current.Scenes.Spawn(instance.Hidden(), parent).Transform.SetPose(position, rotation);
        instance.SetActive(startsActive);
        return instance;
    }
}
