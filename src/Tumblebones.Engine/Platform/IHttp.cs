namespace Tumblebones.Engine.Platform;

/// <summary>Downloads, off the main thread.</summary>
public interface IHttp
{
    /// <summary>The body of a successful answer. Any other outcome faults with an <see cref="HttpRequestException"/>.</summary>
    Task<byte[]> GetAsync(Uri address);
}
