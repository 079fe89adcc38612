namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>One width of the rim around a doll, and the stretch of zoom over which it comes in.</summary>
/// <param name="Rims">The rims of the doll's parts at this width, in the colour that they show at full strength.</param>
/// <param name="FirstUnitsPerPixel">Units of the world to a pixel of the screen where this width begins to show.</param>
/// <param name="FullUnitsPerPixel">Units to a pixel from where it shows at full strength.</param>
public sealed record HaloRing(IReadOnlyList<SpriteRenderer> Rims, float FirstUnitsPerPixel, float FullUnitsPerPixel)
{
    /// <summary>How much of its full strength it shows, from 0 to 1.</summary>
    public float ShareAt(float unitsPerPixel) =>
        Math.Clamp((unitsPerPixel - FirstUnitsPerPixel) / (FullUnitsPerPixel - FirstUnitsPerPixel), 0, 1);
}
