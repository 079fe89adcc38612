namespace Tumblebones.Engine.Diagnostics;

/// <summary>How grave an entry in the <see cref="Log"/> is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
