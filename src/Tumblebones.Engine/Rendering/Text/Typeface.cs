using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tumblebones.Engine.Rendering.Text;

/// <summary>The embedded typeface. The machine's fonts only stand in for scripts that it lacks.</summary>
internal sealed class Typeface(string resource)
{
    public const float DesignSize = 100;

    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    public static readonly Typeface Bold = new("Inter-Bold.ttf");

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _face = new(() => Load(resource));

    /// <summary>
    /// Whether it can be part of a text that the player types: a letter, number, mark, punctuation or space, which the
    /// typeface draws or a machine's font may stand in for, or any other character that the typeface itself draws. An
    /// emoji is none of these, nor the joiners and selectors that build one.
    /// </summary>
    public bool CanType(Rune character) => Rune.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned => false,
        UnicodeCategory.NonSpacingMark when IsVariationSelector(character) => false,
        UnicodeCategory.MathSymbol or UnicodeCategory.CurrencySymbol or UnicodeCategory.ModifierSymbol
            or UnicodeCategory.OtherSymbol => Has(_face.Value, character),
        _ => true,
    };

    public Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (key, self) => self.Trace(key), this);

    private static SKTypeface Load(string resource)
    {
        using Stream? stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        return SKTypeface.FromData(SKData.Create(stream));
    }

    private static SKTypeface? StandInFor(Rune character) =>
        SKFontManager.Default.MatchCharacter(character.Value)
        ?? SKFontManager.Default.FontFamilies.Select(SKFontManager.Default.MatchFamily)
            .FirstOrDefault(face => Has(face, character));

    private static bool IsVariationSelector(Rune character) =>
        character.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    private static bool Has(SKTypeface? face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private Glyph Trace(Rune character)
    {
        if (Rune.IsControl(character))
            return new Glyph(null, 0);
        bool isOwn = Has(_face.Value, character);
        SKTypeface face = isOwn ? _face.Value : StandInFor(character) ?? _face.Value;
        using var font = new SKFont(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort glyph = font.GetGlyph(character.Value);
        SKPath? path = font.GetGlyphPath(glyph);
        // Asking for the bounds fills the path's only lazy field, after which threads can share it.
        _ = path?.Bounds;
        return new Glyph(path, font.MeasureText([glyph]), IsStandIn: !isOwn);
    }
}
