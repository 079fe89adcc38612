namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>
/// Fades in a rim of contrast around the doll as the camera draws back, so that a doll seen small still stands out from a
/// dark, busy or red backdrop. Up close its outline is enough, and the rim stays away.
/// </summary>
public sealed class ZoomHalo : Component
{
    private float _shown = -1;

    /// <summary>The rims of the doll's parts, in the colour that they show at full strength.</summary>
    public required IReadOnlyList<SpriteRenderer> Rims { get; init; }

    /// <summary>Units of the world to a pixel of the screen where the rim begins to show.</summary>
    public required float FirstUnitsPerPixel { get; init; }

    /// <summary>Units to a pixel from where it shows at full strength.</summary>
    public required float FullUnitsPerPixel { get; init; }

    public required float FullOpacity { get; init; }

    protected override void OnLateFrame()
    {
        float share = Camera.Main is { } camera
            ? Math.Clamp((camera.UnitsPerPixel - FirstUnitsPerPixel) / (FullUnitsPerPixel - FirstUnitsPerPixel), 0, 1)
            : 0;
        float opacity = FullOpacity * share;
        if (opacity == _shown)
            return;
        _shown = opacity;
        foreach (SpriteRenderer rim in Rims)
            rim.Color = rim.Color.WithAlpha(opacity);
    }
}
