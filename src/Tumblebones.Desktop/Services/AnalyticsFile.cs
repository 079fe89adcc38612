/*
 * Records analytics events and user properties as lines of JSON in the data folder. Both kinds of
 * entry pass through Append, which adds the time and hands the line to a ServiceFile with the size
 * limit and the name for the previous file.
 */
using System.Text.Json.Nodes;

namespace Tumblebones.Desktop.Services;

/// <summary>Analytics that stay on the machine: one JSON object a line, with one full file kept beside the current one.</summary>
public sealed class AnalyticsFile(DataFolder data, TimeProvider clock, Action<string> report) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.1.jsonl";
    public const int MaxBytes = 1 << 20;

    private readonly ServiceFile _file = new(data, FileName, report);

    public Task<AnalyticsStatus> PrepareAsync() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (AnalyticsParameter parameter in parameters)
        {
            // JSON has no NaN or infinity, so a double that is not finite falls to the last arm
            // and is stored as text. Where two parameters share a name, the later one wins.
            values[parameter.Name] = parameter.Value switch
            {
                long whole => whole,
                double real when double.IsFinite(real) => real,
                var other => (JsonNode?)other.ToString(),
            };
        }

        Append(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        Append(new JsonObject { ["user_property"] = name, ["value"] = value });

    private void Append(JsonObject entry)
    {
        entry["time"] = clock.GetUtcNow();
        _file.AppendLine(entry.ToJsonString(), MaxBytes, PreviousFileName);
    }
}
