/*
 * Checks the waits that keep frames on a 20 ms beat, at 50 a second.
 */
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
    [Fact]
    public void The_beat_makes_up_for_oversleeping_but_not_for_a_stall()
    {
        var pacer = new FramePacer();
        int[] frameEnds = [5, 28, 1000, 1005];

        IEnumerable<double> waits =
            frameEnds.Select(end => pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(end), 50).TotalMilliseconds);

        // Beats at 20 and 40 leave 15 and 12; the stall restarts the beat at 1000, so 1005 waits
        // for 1020.
        Assert.Equal([15, 12, 0, 15], waits);
    }
}
