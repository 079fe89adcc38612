namespace Tumblebones.Engine.Platform;

/// <summary>A product-analytics service. It takes events whether or not it has reported itself available.</summary>
public interface IAnalytics
{
    /// <summary>Gets the service ready, and tells whether it can work.</summary>
    Task<AnalyticsStatus> PrepareAsync();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
