/*
 * Downloads a JSON object and serves its members as strings, in two stages. FetchAsync parses the
 * reply into one dictionary, and ActivateAsync makes that the one GetValue reads, so values change
 * only on activation. A throttled or failed fetch comes back as a status and leaves both
 * dictionaries as they were.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Tumblebones.Desktop.Services;

/// <summary>A remote configuration that is one JSON object at a web address.</summary>
public sealed class HttpRemoteConfiguration(LimitedHttp http, Uri address, TimeProvider clock) : IRemoteConfiguration
{
    /// <summary>
    /// Replaced whole and never modified, so a fetch that finishes on another thread cannot disturb
    /// a reader.
    /// </summary>
    private volatile Dictionary<string, JsonElement> _fetched = [];
    private Dictionary<string, JsonElement> _active = [];

    public async Task<RemoteFetch> FetchAsync()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.CacheControl = new() { NoCache = true };
            using HttpResponseMessage response = await http.SendAsync(request).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.TooManyRequests)
            {
                RetryConditionHeaderValue? retry = response.Headers.RetryAfter;
                // The header's date wins, else its delay counts from now: 120 seconds gives now
                // plus two minutes, no header gives now.
                return new(RemoteFetchStatus.Throttled, retry?.Date ?? clock.GetUtcNow() + (retry?.Delta ?? TimeSpan.Zero));
            }

            Stream body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync().ConfigureAwait(false);
            // The JSON text "null" parses to a null dictionary, which has to count as a failure
            // too.
            _fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(body) ?? throw new JsonException();
            return new(RemoteFetchStatus.Succeeded);
        }
        catch (Exception error) when (error is HttpRequestException or JsonException)
        {
            return new(RemoteFetchStatus.Failed);
        }
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Text comes without its quotes, the number 5 as "5", and true as "True".
    /// </summary>
    public string? GetValue(string key) => _active.TryGetValue(key, out JsonElement value) ? value.ToString() : null;
}
