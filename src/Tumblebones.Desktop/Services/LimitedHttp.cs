namespace Tumblebones.Desktop.Services;

/// <summary>HTTP that a slow or hostile server cannot abuse: off the caller's thread, within a time and a size limit.</summary>
public sealed class LimitedHttp(TimeSpan timeLimit, int maxBytes) : IHttp
{
    private const int DefaultSeconds = 10;
    private const int DefaultMaxBytes = 4 << 20;

    private readonly HttpClient _client = new() { Timeout = timeLimit, MaxResponseContentBufferSize = maxBytes };

    public LimitedHttp()
        : this(TimeSpan.FromSeconds(DefaultSeconds), DefaultMaxBytes)
    {
    }

    public async Task<byte[]> GetAsync(Uri address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using HttpResponseMessage response = await SendAsync(request).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// The server's whole answer, whatever its status. Without one, faults with an <see cref="HttpRequestException"/>.
    /// </summary>
    public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request)
    {
        if (!WebLink.TryParse(request.RequestUri?.OriginalString, out _))
            throw new HttpRequestException("Only http and https addresses are fetched.");
        try
        {
            // The client does its first set-up, proxy discovery included, on the thread that calls it.
            return await Task.Run(() => _client.SendAsync(request)).ConfigureAwait(false);
        }
        catch (OperationCanceledException error)
        {
            throw new HttpRequestException($"The server did not answer within {timeLimit.TotalSeconds} s.", error);
        }
        catch (UriFormatException error)
        {
            throw new HttpRequestException("The server redirected to something that is not a web address.", error);
        }
    }
}
