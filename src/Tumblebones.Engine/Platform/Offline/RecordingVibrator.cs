namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Notes the vibrations that it was asked for.</summary>
public sealed class RecordingVibrator : IVibrator
{
    private readonly List<long> _vibrations = [];

    /// <summary>The length of each vibration in milliseconds; a pattern adds one pass of its pulses.</summary>
    public IReadOnlyList<long> Vibrations => _vibrations;

    public int Cancellations { get; private set; }

    public void Vibrate(long milliseconds = IVibrator.DefaultMilliseconds) => _vibrations.Add(milliseconds);

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) => _vibrations.AddRange(pattern.Where((_, i) => i % 2 == 1));

    public void Cancel() => Cancellations++;
}
