namespace Tumblebones.Engine.Diagnostics;

/// <summary>One line of the log. <paramref name="Exception"/> is set when a callback failed.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
