namespace Tumblebones.Engine;

/// <summary>
/// One value per type, kept by the application. Static <c>Instance</c> accessors store theirs here, so that several
/// games can run in one process.
/// </summary>
public sealed class InstanceRegistry
{
    private readonly Dictionary<Type, object?> _values = [];

    /// <summary>The registered value; a destroyed component counts as none.</summary>
    public T? Get<T>() where T : class =>
        _values.GetValueOrDefault(typeof(T)) is T value and not SceneElement { IsDestroyed: true } ? value : null;

    public void Set<T>(T? value) where T : class => _values[typeof(T)] = value;

    /// <summary>Registers the value unless another one holds the place. True when the place is now its own.</summary>
    public bool Claim<T>(T value) where T : class
    {
        if (Get<T>() is { } holder)
            return ReferenceEquals(holder, value);
        Set(value);
        return true;
    }

    public T GetOrCreate<T>() where T : class, new()
    {
        if (Get<T>() is not { } value)
            Set(value = new T());
        return value;
    }
}
