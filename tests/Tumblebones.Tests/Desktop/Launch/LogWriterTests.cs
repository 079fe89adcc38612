/*
 * Sends the same exception through a log a hundred times and compares the file kept with the
 * terminal's output.
 */
using Tumblebones.Desktop.Launch;

namespace Tumblebones.Tests.Desktop.Launch;

public sealed class LogWriterTests
{
    [Fact]
    public void A_fault_in_every_frame_is_kept_once_with_its_stack_trace_which_the_terminal_is_spared()
    {
        using var folder = new TemporaryFolder();
        var terminal = new StringWriter();
        var log = new Log();
        log.Written += new LogWriter(new DataFolder(folder.Root), TimeProvider.System, terminal, verbose: false).Write;

        log.Info("all is well");
        // Guard has to catch the exception, or the first frame would end the test.
        for (int frame = 0; frame < 100; frame++)
            log.Guard(Stumble);

        string[] kept = File.ReadAllLines(folder.PathOf(LogWriter.FileName));
        Assert.Single(kept, line => line.Contains("tripped"));
        Assert.Contains(kept, line => line.Contains(nameof(Stumble)));
        // A single line also shows that, without verbose, the info message stays off the terminal.
        Assert.Contains("tripped", Assert.Single(terminal.ToString().TrimEnd().Split('\n')));
    }

    private static void Stumble() => throw new InvalidOperationException("tripped");
}
