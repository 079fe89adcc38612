/*
 * Converts values one by one for SkiaSharp calls, without flipping y or changing units.
 */
using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>Turns the engine's values into the drawing library's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Transposed, since Matrix3x2 multiplies row vectors and SKMatrix column vectors: M21 becomes
    /// the x skew.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 128, 1 stays 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
