using System.Collections.Concurrent;
using System.Diagnostics;
using Tumblebones.Desktop.Services;

namespace Tumblebones.SystemTests.Support;

/// <summary>A program that a test has started, with all that it has printed. It never outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A developer's own settings could send a test's records to a real leaderboard.
        foreach (string name in start.Environment.Keys.Where(IsSetting).ToList())
            start.Environment.Remove(name);
        foreach ((string? name, string? value) in environment ?? [])
            start.Environment[name] = value;

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += Collect;
        _process.ErrorDataReceived += Collect;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The standard output and the standard error so far.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Does <paramref name="nudge"/> again and again until a line holds <paramref name="text"/>.</summary>
    public string WaitForLine(string text, Action? nudge = null)
    {
        Patience.Until(HasPrintedOrEnded, () => Complaint($"never printed \"{text}\""));
        if (_process.HasExited)
            _process.WaitForExit();
        Assert.True(_lines.Any(Matches), Complaint($"ended without printing \"{text}\""));
        return _lines.First(Matches);

        bool Matches(string line) => line.Contains(text, StringComparison.Ordinal);

        bool HasPrintedOrEnded()
        {
            if (_lines.Any(Matches) || _process.HasExited)
                return true;
            nudge?.Invoke();
            return false;
        }
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), Complaint("did not end"));
        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at log-out, and answers with its exit code.</summary>
    public int Terminate()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {_process.Id}"]);
        signal.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends the program at once, as a crash would.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static bool IsSetting(string name) => name.StartsWith(Settings.VariablePrefix, StringComparison.OrdinalIgnoreCase);

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            _lines.Enqueue(line);
    }

    private string Complaint(string what) => $"{_process.StartInfo.FileName} {what}. It printed:\n{string.Join('\n', _lines)}";
}
