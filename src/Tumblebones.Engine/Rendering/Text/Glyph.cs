using SkiaSharp;

namespace Tumblebones.Engine.Rendering.Text;

/// <summary>A character's outline and width at <see cref="Typeface.DesignSize"/>, with y down from the baseline.</summary>
/// <param name="IsStandIn">Whether the typeface lacks the character, so that a machine's font or a box stands in for it.</param>
internal sealed record Glyph(SKPath? Path, float Advance, bool IsStandIn = false);
