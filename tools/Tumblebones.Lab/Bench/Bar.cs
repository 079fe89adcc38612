namespace Tumblebones.Lab.Bench;

/// <summary>What one of the benchmark's figures has to keep to.</summary>
internal sealed record Bar(string Key, double Least = double.MinValue, double Most = double.MaxValue)
{
    public static IReadOnlyList<Bar> All { get; } =
    [
        new("stepRatio", Most: 2),
        new("frameRatio", Most: 12),
        new("hitchRatio", Most: 2.5),
        new("bytesPerFrame", Most: 12_000),
        new("simSpeed", Least: 50),
        new("scaleRatio", Most: 2),
        new("peakMiB", Most: 400),
        new("leakMiB", Most: 10),

        // A frame of a sixtieth of a second, while the editor zooms out over a thousand items and back.
        new("editorP99Ms", Most: 16.7),
    ];

    public bool IsMetBy(double figure) => figure >= Least && figure <= Most;

    public override string ToString() => Most < double.MaxValue ? $"{Most} or less" : $"{Least} or more";
}
