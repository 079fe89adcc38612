namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>Plays one note. Struck instruments ring for as long as they like and ignore <paramref name="seconds"/>.</summary>
internal delegate Signal Instrument(double hertz, double seconds);
