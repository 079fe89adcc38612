using System.Diagnostics;

namespace Tumblebones.Lab.Bench;

/// <summary>How long each frame of a stretch took, in milliseconds.</summary>
internal sealed class FrameTimes
{
    /// <summary>More than the longest round has, so that taking a time allocates nothing.</summary>
    private const int Room = 16_384;

    private readonly List<double> _times = new(Room);

    public int Count => _times.Count;
    public double Total => _times.Sum();
    public double Median => Percentile(50);

    /// <summary>Notes a frame that began at a <see cref="Stopwatch"/> timestamp and has just ended.</summary>
    public void Add(long began) => _times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);

    /// <summary>By the nearest rank: the shortest time that this share of the frames keeps within.</summary>
    public double Percentile(double percent) => _times.Order().ElementAt((int)Math.Ceiling(Count * percent / 100) - 1);

    public void Report(string name, Readings readings)
    {
        readings[$"{name}MedianMs"] = Median;
        readings[$"{name}P99Ms"] = Percentile(99);
        readings[$"{name}WorstMs"] = Percentile(100);
    }
}
