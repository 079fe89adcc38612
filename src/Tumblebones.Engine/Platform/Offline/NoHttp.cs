/*
 * Hands back an already faulted task, so the error surfaces on awaiting it.
 */
namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Fails every download.</summary>
public sealed class NoHttp : IHttp
{
    public Task<byte[]> GetAsync(Uri address) => Task.FromException<byte[]>(new HttpRequestException("There is no network."));
}
