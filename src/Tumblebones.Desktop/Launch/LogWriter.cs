using Tumblebones.Desktop.Services;

namespace Tumblebones.Desktop.Launch;

/// <summary>Shows the log on the terminal, a line an entry, and keeps what went wrong, in full, in the data folder.</summary>
/// <param name="verbose">Whether the terminal also gets what is no problem.</param>
public sealed class LogWriter(DataFolder data, TimeProvider clock, TextWriter terminal, bool verbose)
{
    public const string FileName = "errors.log";

    private const string PreviousFileName = "errors.1.log";
    private const int MaxBytes = 1 << 20;
    private const int MaxRemembered = 200;

    private readonly ServiceFile _file = new(data, FileName, terminal.WriteLine);
    private readonly HashSet<string> _written = [];
    private readonly Lock _gate = new();

    /// <summary>Any thread may call this. An error that comes back, as one in a frame step does, is written once.</summary>
    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level == LogLevel.Error)
                WriteError(entry);
            else if (verbose)
                terminal.WriteLine(entry.Message);
        }
    }

    private void WriteError(LogEntry entry)
    {
        string details = entry.Exception?.ToString() ?? entry.Message;
        if (_written.Count == MaxRemembered)
            _written.Clear();
        if (!_written.Add(details))
            return;

        string hint = entry.Exception is null ? "" : $" (details in {data.PathOf(FileName)})";
        terminal.WriteLine($"tumblebones: {entry.Message.ReplaceLineEndings(" ")}{hint}");
        _file.AppendLine($"{clock.GetUtcNow():u} {details}", MaxBytes, PreviousFileName);
    }
}
