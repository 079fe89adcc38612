namespace Tumblebones.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
