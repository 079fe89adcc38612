namespace Tumblebones.Engine.Scenes;

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(build) where T : Component
{
    /// <summary>An instance that never enters a scene, for reading the template's values.</summary>
    public T Prototype => field ??= Build();

    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Vector2 position = default, float rotation = 0, SceneElement? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
