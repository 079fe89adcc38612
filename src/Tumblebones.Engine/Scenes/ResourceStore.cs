namespace Tumblebones.Engine.Scenes;

/// <summary>Templates, texts, sprites and clips by path, such as "Objects/Skin/0".</summary>
public sealed class ResourceStore
{
    private readonly OrderedDictionary<string, Lazy<object>> _resources = [];

    /// <summary>Registers a resource, in place of any other at that path.</summary>
    public void Add(string path, object resource) => _resources[path] = new(resource);

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public void Add<T>(string path, Func<T> make) where T : class => _resources[path] = new(() => make());

    public void Remove(string path) => _resources.Remove(path);

    /// <summary>The resource at a path; none when there is none of this type.</summary>
    public T? Load<T>(string path) where T : class => _resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>Every resource of this type in a folder, in the order they were registered.</summary>
    public IEnumerable<T> LoadAll<T>(string folder) where T : class =>
        _resources
            .Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>();
}
