using System.Diagnostics;

namespace Tumblebones.SystemTests.Support;

/// <summary>Waits for effects instead of for fixed times, so that a busy machine makes a test slower but not red.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    public static void Until(Func<bool> happened, Func<string> complaint)
    {
        var waited = Stopwatch.StartNew();
        while (!happened())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(complaint());
            Thread.Sleep(Pause);
        }
    }
}
