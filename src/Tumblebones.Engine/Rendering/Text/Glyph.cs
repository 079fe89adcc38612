using SkiaSharp;

namespace Tumblebones.Engine.Rendering.Text;

/// <summary>A character's outline and width at <see cref="Typeface.DesignSize"/>, with y down from the baseline.</summary>
internal sealed record Glyph(SKPath? Path, float Advance);
