namespace Tumblebones.Engine.Platform;

/// <summary>Values that an operator can change without shipping a new version.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Asks the server, never a cache. What it fetched is not read until it is activated.</summary>
    Task<RemoteFetch> FetchAsync();

    /// <summary>Puts the values of the last successful fetch in force.</summary>
    Task ActivateAsync();

    /// <summary>The value in force as text, or null when the key is absent.</summary>
    string? GetValue(string key);
}
