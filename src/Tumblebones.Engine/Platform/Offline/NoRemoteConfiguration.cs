namespace Tumblebones.Engine.Platform.Offline;

/// <summary>A remote configuration without a server: every fetch fails, so the game's defaults stay.</summary>
public sealed class NoRemoteConfiguration : IRemoteConfiguration
{
    public Task<RemoteFetch> FetchAsync() => Task.FromResult(new RemoteFetch(RemoteFetchStatus.Failed));

    public Task ActivateAsync() => Task.CompletedTask;

    public string? GetValue(string key) => null;
}
