namespace Tumblebones.Engine.Diagnostics;

/// <summary>The application's log. The host decides where the lines go.</summary>
public sealed class Log
{
    /// <summary>May be raised on any thread that logs.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>While false, only errors are written.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Writes everything, whatever <see cref="IsEnabled"/> says.</summary>
    public bool IsVerbose { get; init; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a fault in the program. The desktop carries on; a test fails.</summary>
    public void Fault(Exception exception) => Written?.Invoke(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback so that its failure is reported instead of ending the frame.</summary>
    public void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <inheritdoc cref="Guard{TState}"/>
    public void Guard(Action callback) => Guard(callback, static run => run());

    private void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error || IsEnabled || IsVerbose)
            Written?.Invoke(new(level, message));
    }
}
