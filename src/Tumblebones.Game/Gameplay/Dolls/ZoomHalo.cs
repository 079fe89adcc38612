namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>
/// Fades in a rim of contrast around the doll as the camera draws back, so that a doll seen small still stands out from a
/// dark, busy or red backdrop. Up close its outline is enough, and the rim stays away. The rim comes in rings, each wider in
/// the world than the last and coming in further out, so that it keeps to about the same width on the screen however small
/// the doll becomes.
/// </summary>
public sealed class ZoomHalo : Component
{
    private float[]? _shown;

    /// <summary>From the narrowest out.</summary>
    public required IReadOnlyList<HaloRing> Rings { get; init; }

    public required float FullOpacity { get; init; }

    protected override void OnLateFrame()
    {
        float unitsPerPixel = Camera.Main?.UnitsPerPixel ?? 0;
        _shown ??= [.. Rings.Select(_ => -1f)];
        // A ring that a wider one at full strength covers would only be drawn over, so it is left out.
        bool isCovered = false;
        for (int index = Rings.Count - 1; index >= 0; index--)
        {
            float share = isCovered ? 0 : Rings[index].ShareAt(unitsPerPixel);
            isCovered |= share >= 1;
            float opacity = FullOpacity * share;
            if (opacity == _shown[index])
                continue;
            _shown[index] = opacity;
            foreach (SpriteRenderer rim in Rings[index].Rims)
                rim.Color = rim.Color.WithAlpha(opacity);
        }
    }
}
