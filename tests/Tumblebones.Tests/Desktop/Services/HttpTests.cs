/*
 * Tests the HTTP client and the services built on it against a small loopback server. Each server
 * is given the status line, headers or body that its test needs. Failed downloads and database
 * calls throw an HttpRequestException, whereas a configuration fetch reports failure in its
 * status.
 */
using Microsoft.Extensions.Time.Testing;
using Tumblebones.Desktop.Services;
using Tumblebones.Desktop.Services.Documents;

namespace Tumblebones.Tests.Desktop.Services;

public sealed class HttpTests
{
    private const int MaxBytes = 64;

    private readonly LimitedHttp _http = new(TimeSpan.FromSeconds(30), MaxBytes);
    /// <summary>
    /// Stands still unless a test moves it, so times worked out from it can be compared exactly.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();

    [Fact]
    public async Task A_download_answers_with_the_body()
    {
        using var server = new LoopbackServer { Body = "bones" };

        Assert.Equal("bones"u8.ToArray(), await _http.GetAsync(server.Address));
    }

    [Fact]
    public async Task The_country_is_read_from_a_reply_with_fields_of_other_types()
    {
        using var server = new LoopbackServer { Body = """{"lat":48.1,"countryCode":"DE"}""" };

        Assert.Equal("DE", await new HttpCountryLookup(_http, server.Address).FindCodeAsync());
    }

    [Theory]
    [InlineData("401 Unauthorized")]
    [InlineData("409 Conflict")]
    public async Task A_leaderboard_server_that_keeps_refusing_fails_writes_and_queries(string head)
    {
        using var server = new LoopbackServer { Head = head, Body = "{}" };
        var database = new CouchDocumentDatabase(_http, server.Address, new("ann", "secret"));

        // A conflict that never clears must also end in this exception and not in endless retries.
        HttpRequestException error = await Assert.ThrowsAsync<HttpRequestException>(() => database.MergeAsync("user", "a", []));
        await Assert.ThrowsAsync<HttpRequestException>(() => database.QueryTopAsync("user", "cups", 50));
        // The password given to the database must not turn up in the error's text, inner
        // exceptions included.
        Assert.DoesNotContain("secret", error.ToString());
    }

    /// <summary>
    /// The cases in order: an error status, 65 bytes against a limit of 64, 3 bytes where 10 were
    /// announced, and a redirect to a local file. Head can carry headers after the status line,
    /// hence the line breaks inside it.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", 1)]
    [InlineData("200 OK", MaxBytes + 1)]
    [InlineData("200 OK\r\nContent-Length: 10", 3)]
    [InlineData("302 Found\r\nLocation: file:///etc/passwd", 0)]
    public async Task A_refused_oversized_cut_off_or_misdirected_download_fails(string head, int length)
    {
        using var server = new LoopbackServer { Head = head, Body = new string('x', length) };

        await Assert.ThrowsAsync<HttpRequestException>(() => _http.GetAsync(server.Address));
    }

    [Fact]
    public async Task A_server_that_stalls_halfway_runs_into_the_time_limit()
    {
        using var server = new LoopbackServer { Body = "half", Stalls = true };
        var impatient = new LimitedHttp(TimeSpan.FromMilliseconds(200), MaxBytes);

        // The time limit covers the body too, and running into it shows as the same exception as
        // other failures, not as a cancellation.
        await Assert.ThrowsAsync<HttpRequestException>(() => impatient.GetAsync(server.Address));
    }

    [Fact]
    public Task Local_files_are_not_fetched() =>
        Assert.ThrowsAsync<HttpRequestException>(() => _http.GetAsync(new Uri("file:///etc/passwd")));

    [Fact]
    public async Task Remote_values_are_read_once_activated()
    {
        using var server = new LoopbackServer { Body = """{"number": 30, "text": "5"}""" };
        var remote = new HttpRemoteConfiguration(_http, server.Address, _clock);

        Assert.Equal(RemoteFetchStatus.Succeeded, (await remote.FetchAsync()).Status);
        // A fetched value stays hidden until ActivateAsync; the number 30 then reads as the text
        // 30.
        Assert.Null(remote.GetValue("number"));

        await remote.ActivateAsync();
        Assert.Equal(["30", "5", null], new[] { "number", "text", "absent" }.Select(remote.GetValue));
    }

    /// <summary>
    /// An error status fails even with a valid object as its body; a good status fails with HTML,
    /// an array or a bare null.
    /// </summary>
    [Theory]
    [InlineData("500 Oops", "{}")]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "[1]")]
    [InlineData("200 OK", "null")]
    public async Task Anything_but_a_json_object_fails_the_fetch(string head, string body)
    {
        using var server = new LoopbackServer { Head = head, Body = body };

        RemoteFetch fetch = await new HttpRemoteConfiguration(_http, server.Address, _clock).FetchAsync();

        Assert.Equal(RemoteFetchStatus.Failed, fetch.Status);
    }

    [Fact]
    public async Task A_throttled_fetch_says_until_when()
    {
        using var server = new LoopbackServer { Head = "429 Too Many Requests\r\nRetry-After: 60" };

        RemoteFetch fetch = await new HttpRemoteConfiguration(_http, server.Address, _clock).FetchAsync();

        // Retry-After gives seconds, so 60 becomes the clock's time plus one minute.
        Assert.Equal(new RemoteFetch(RemoteFetchStatus.Throttled, _clock.GetUtcNow().AddMinutes(1)), fetch);
    }
}
