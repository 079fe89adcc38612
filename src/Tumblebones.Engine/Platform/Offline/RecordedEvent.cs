namespace Tumblebones.Engine.Platform.Offline;

/// <summary>An analytics event as it was handed over.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>Reads like <c>spend(currency=gold, value=500)</c>, or the bare name when there are no parameters.</summary>
    public override string ToString() =>
        Parameters.Count == 0 ? Name : $"{Name}({string.Join(", ", Parameters.Select(p => $"{p.Name}={p.Value}"))})";
}
