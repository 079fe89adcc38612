/*
 * Stores, merges, reads and ranks JSON documents over HTTP. Public calls run their work through
 * one queue, and requests leave through Send, which returns status and body without judging them.
 * The callers treat a 404 as an absence where that makes sense and pass other answers to Accepted,
 * which throws on failure. Writes first read the document for its revision and try again after a
 * conflict or a missing collection.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Tumblebones.Desktop.Services.Documents;

/// <summary>
/// Documents on a server that speaks the CouchDB HTTP API. Each collection is a database of the same name, which is
/// created, with its index, when it is found missing.
/// </summary>
public sealed class CouchDocumentDatabase(LimitedHttp http, Uri server, NetworkCredential? login = null) : IDocumentDatabase
{
    /// <summary>
    /// The eighth answer is final: if it is still a conflict or a 404, Accepted throws.
    /// </summary>
    private const int WriteAttempts = 8;

    private readonly WorkQueue _queue = new();
    /// <summary>
    /// Pairs whose query the server has accepted in this run. It is touched only inside queued
    /// work.
    /// </summary>
    private readonly HashSet<(string Collection, string Field)> _indexes = [];

    public Task SetAsync(string collection, string id, JsonObject fields) => Write(collection, id, fields, merge: false);

    public Task MergeAsync(string collection, string id, JsonObject fields) => Write(collection, id, fields, merge: true);

    /// <summary>A collection that is not there yet holds no document either.</summary>
    public Task<JsonObject?> GetAsync(string collection, string id) => _queue.Run(async () =>
    {
        Answer answer = await Send(HttpMethod.Get, [collection, id]);
        return answer.Status == HttpStatusCode.NotFound ? null : ToStored(answer.Accepted()).Fields;
    });

    public Task<IReadOnlyList<StoredDocument>> QueryTopAsync(string collection, string orderBy, int limit) =>
        _queue.Run<IReadOnlyList<StoredDocument>>(async () =>
        {
            if (!_indexes.Contains((collection, orderBy)))
                await CreateIndex(collection, orderBy);
            Answer answer = await Send(HttpMethod.Post, [collection, "_find"], new JsonObject
            {
                // The server sorts numbers after true and before every string, so this range is exactly the numbers.
                ["selector"] = new JsonObject { [orderBy] = new JsonObject { ["$gt"] = true, ["$lt"] = "" } },
                ["sort"] = new JsonArray(new JsonObject { [orderBy] = "desc" }),
                ["limit"] = limit,
            });
            // The pair is not remembered here, so the index is asked for again once a write has
            // created the collection.
            if (answer.Status == HttpStatusCode.NotFound)
                return [];
            JsonArray documents = answer.Accepted()["docs"] as JsonArray
                ?? throw new HttpRequestException("The answer lists no documents.");
            _indexes.Add((collection, orderBy));
            // Take keeps the promised limit even if the server sends more.
            return [.. documents.OfType<JsonObject>().Take(limit).Select(ToStored)];
        });

    private static StoredDocument ToStored(JsonObject found)
    {
        // A copy, so that _id can still be read from the found document after it is removed here.
        JsonObject fields = found.DeepClone().AsObject();
        fields.Remove("_id");
        fields.Remove("_rev");
        return new StoredDocument(found["_id"]?.ToString() ?? "", fields);
    }

    private Task<JsonObject> Write(string collection, string id, JsonObject fields, bool merge)
    {
        // Copied before queueing, because the caller may change its object before the work runs.
        JsonObject written = fields.DeepClone().AsObject();
        return _queue.Run(async () =>
        {
            // For a missing collection, attempt 1 reads 404, writes and gets 404, and then creates
            // the collection; attempt 2 writes the document. The creation's own answer is ignored,
            // since another client may have been faster and the next attempt shows the result.
            for (int attempt = 1; ; attempt++)
            {
                Answer answer = await TryWrite(collection, id, written, merge);
                if (attempt == WriteAttempts || answer.Status is not (HttpStatusCode.Conflict or HttpStatusCode.NotFound))
                    return answer.Accepted();
                // A conflict means that someone else wrote in between: their revision is read on the next attempt.
                if (answer.Status == HttpStatusCode.NotFound)
                    await Send(HttpMethod.Put, [collection]);
            }
        });
    }

    private async Task<Answer> TryWrite(string collection, string id, JsonObject fields, bool merge)
    {
        Answer stored = await Send(HttpMethod.Get, [collection, id]);
        // A failure other than 404 throws here and ends the write without another attempt.
        JsonObject old = stored.Status == HttpStatusCode.NotFound ? [] : stored.Accepted();
        // The server refuses to overwrite a document without its current _rev, so a plain set
        // keeps that field and drops the rest. With {_rev, best: 5, level: 2} stored and {best: 9}
        // written, a merge keeps level and a set loses it. Copy clones the value because a JSON
        // node can have only one parent.
        JsonObject document = merge ? old : new JsonObject(old.Where(field => field.Key == "_rev").Select(Copy));
        return await Send(HttpMethod.Put, [collection, id], document.OverlaidWith(fields));

        static KeyValuePair<string, JsonNode?> Copy(KeyValuePair<string, JsonNode?> field) =>
            new(field.Key, field.Value?.DeepClone());
    }

    /// <summary>A refusal is no failure: a player may lack the right to make the index that the operator has made.</summary>
    private Task<Answer> CreateIndex(string collection, string field) =>
        Send(HttpMethod.Post, [collection, "_index"],
            new JsonObject { ["index"] = new JsonObject { ["fields"] = new JsonArray(field) } });

    private async Task<Answer> Send(HttpMethod method, string[] path, JsonObject? body = null)
    {
        string root = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        // Each part is escaped by itself, so the id "a/b" becomes "a%2Fb" and stays one segment.
        // The root loses its trailing slash first, which avoids a double one.
        string address = string.Join('/', path.Select(Uri.EscapeDataString).Prepend(root));
        using var request = new HttpRequestMessage(method, address);
        request.Headers.Accept.ParseAdd("application/json");
        if (body is not null)
            request.Content = new StringContent(body.ToJsonString(), new MediaTypeHeaderValue("application/json"));
        if (login is not null)
            request.Headers.Authorization =
                new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{login.UserName}:{login.Password}")));
        using HttpResponseMessage response = await http.SendAsync(request);
        // The body is read in full before the response is disposed.
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private sealed record Answer(HttpStatusCode Status, string Body)
    {
        /// <summary>
        /// Wants a status from 200 to 299 and a JSON object as the body. A JSON array throws too,
        /// even with status 200.
        /// </summary>
        public JsonObject Accepted() =>
            Status is >= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices && JsonNode.Parse(Body) is JsonObject body
                ? body
                : throw new HttpRequestException($"The leaderboard's server answered {(int)Status}.", null, Status);
    }
}
