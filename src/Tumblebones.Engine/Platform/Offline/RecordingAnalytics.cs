/*
 * Appends events in call order and keeps user properties by name, whatever the status says; the
 * public views read the live collections, so they show later calls too.
 */
namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Analytics kept in memory, to be read back.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly List<RecordedEvent> _events = [];
    private readonly Dictionary<string, string> _userProperties = [];

    public AnalyticsStatus Status { get; init; } = AnalyticsStatus.Available;

    public IReadOnlyList<RecordedEvent> Events => _events;

    public IEnumerable<string> EventNames => _events.Select(recorded => recorded.Name);

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public Task<AnalyticsStatus> PrepareAsync() => Task.FromResult(Status);

    /// <summary>
    /// Keeps the caller's list itself, so changing that list afterwards changes the record.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => _events.Add(new(name, parameters));

    /// <summary>
    /// A repeated name overwrites the earlier value.
    /// </summary>
    public void SetUserProperty(string name, string value) => _userProperties[name] = value;
}
