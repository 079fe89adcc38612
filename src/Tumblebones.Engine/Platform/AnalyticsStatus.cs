namespace Tumblebones.Engine.Platform;

/// <summary>Whether the analytics service has what it needs.</summary>
public enum AnalyticsStatus
{
    Unavailable,
    Available,
}
