using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tumblebones.Engine.Rendering.Text;

/// <summary>A text set in lines within a box: it shrinks to fit, and if that is not enough, ends in an ellipsis.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float SmallestShare = 0.55f;

    /// <summary>The halvings of the range between the smallest size and the given one, in search of the largest that fits.</summary>
    private const int FittingSteps = 8;

    private const string ColorTag = "<color=#";
    private const string RedTag = "<color=red>";
    private const string ColorEndTag = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style;
    private float _fontSize;

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text did not fit even at its smallest, and was cut short with an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The size that the text is set at: the style's, or smaller where it had to shrink to fit.</summary>
    public float FontSize => _fontSize;

    /// <summary>Whether some of its letters are missing from the typeface, and are drawn by another font or as boxes.</summary>
    public bool HasStandIns { get; private set; }

    /// <summary>The room around <see cref="Size"/> that accents, descenders and the outline may take.</summary>
    public float Margin => _fontSize * 0.3f + OutlineWidth;

    private float OutlineWidth => _style.Outline.Width * _fontSize / _style.FontSize;
    private float Scale => _fontSize / Typeface.DesignSize;

    /// <param name="box">A side of no length sets no limit.</param>
    public void Set(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        Parse(text);
        float width = box.X > 0 ? box.X : float.PositiveInfinity;
        float height = box.Y > 0 ? box.Y : float.PositiveInfinity;
        float smallest = style.FontSize * SmallestShare;
        if (!FitsAt(style.FontSize, width, height) && FitsAt(smallest, width, height))
        {
            // A smaller size never needs more room, so the largest one that fits can be closed in on.
            (float fitting, float tooLarge) = (smallest, style.FontSize);
            for (int step = 0; step < FittingSteps; step++)
            {
                float middle = (fitting + tooLarge) / 2;
                if (FitsAt(middle, width, height))
                    fitting = middle;
                else
                    tooLarge = middle;
            }
            FitsAt(fitting, width, height);
        }
        IsCut = false;
        if (Size.X > width || Size.Y > height)
            CutLines(width / Scale, LinesWithin(height));
    }

    /// <summary>Draws with the block's upper-left corner at the origin, y down.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(Scale);
        if (OutlineWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * OutlineWidth / Scale);
            DrawLetters(canvas, paint, _style.Outline.Color);
        }
        paint.IsStroke = false;
        DrawLetters(canvas, paint, color: null);
    }

    private void DrawLetters(SKCanvas canvas, SKPaint paint, Color? color)
    {
        float baseline = Typeface.CapHeight * Typeface.DesignSize;
        foreach (Line line in _lines)
        {
            canvas.Save();
            canvas.Translate((Size.X / Scale - line.Width) * _style.Alignment.X, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                Glyph glyph = _letters[i].Glyph;
                paint.Color = (color ?? _letters[i].Color).ToSkia();
                if (glyph.Path is not null)
                    canvas.DrawPath(glyph.Path, paint);
                canvas.Translate(glyph.Advance, 0);
            }
            canvas.Restore();
            baseline += LineSpacing * Typeface.DesignSize;
        }
    }

    private void Parse(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        Color color = _style.Color;
        while (!text.IsEmpty)
        {
            int length = _style.HasTags ? ReadTag(text, ref color) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out Rune character, out length);
                _letters.Add(new Letter(Typeface.Bold.GlyphOf(character), color, character.Value));
            }
            text = text[length..];
        }
        HasStandIns = _letters.Exists(letter => letter.Glyph.IsStandIn);
    }

    /// <summary>Applies a colour tag at the start of the text and returns its length; 0 when there is none.</summary>
    private int ReadTag(ReadOnlySpan<char> text, ref Color color)
    {
        if (text.StartsWith(ColorEndTag))
        {
            color = _style.Color;
            return ColorEndTag.Length;
        }
        if (text.StartsWith(RedTag))
        {
            color = new Color(1, 0, 0);
            return RedTag.Length;
        }
        int end = text.StartsWith(ColorTag) ? text.IndexOf('>') : -1;
        if (end - ColorTag.Length is not (6 or 8)
            || !uint.TryParse(text.Slice(ColorTag.Length, 6), NumberStyles.HexNumber, null, out uint rgb))
            return 0;
        color = Color.Hex(rgb);
        return end + 1;
    }

    private void BreakLines(float limit)
    {
        _lines.Clear();
        int start = 0, lastSpace = -1;
        for (int i = 0; i <= _letters.Count; i++)
        {
            bool endsLine = i == _letters.Count || _letters[i].Character == '\n';
            if (!endsLine && _letters[i].Character != ' ')
                continue;
            if (_style.Wraps && lastSpace > start && WidthOf(start, i) > limit)
                EndLineAt(lastSpace);
            if (endsLine)
                EndLineAt(i);
            lastSpace = i;
        }
        Measure();

        void EndLineAt(int end)
        {
            _lines.Add(new Line(start, end, WidthOf(start, end)));
            start = end + 1;
        }
    }

    private bool FitsAt(float fontSize, float width, float height)
    {
        _fontSize = fontSize;
        BreakLines(width / Scale);
        return Size.X <= width && Size.Y <= height;
    }

    private int LinesWithin(float height) => Size.Y <= height
        ? _lines.Count
        : Math.Max(1, (int)((height / _fontSize - Typeface.CapHeight) / LineSpacing) + 1);

    /// <summary>
    /// Drops the lines beyond <paramref name="kept"/>, and ends each line that is too long, and the last kept one if lines were
    /// dropped, in an ellipsis.
    /// </summary>
    private void CutLines(float limit, int kept)
    {
        Glyph ellipsis = Typeface.Bold.GlyphOf(new Rune('…'));
        bool dropsLines = _lines.Count > kept;
        if (dropsLines)
            _lines.RemoveRange(kept, _lines.Count - kept);
        for (int i = 0; i < _lines.Count; i++)
        {
            (int start, int end, float width) = _lines[i];
            bool isLast = dropsLines && i == _lines.Count - 1;
            if (width <= limit && !isLast)
                continue;
            // A line that was broken off ends on the space or line break that follows it, which the ellipsis can take.
            while (end > start && (width + ellipsis.Advance > limit || _letters[end - 1].Character == ' '))
                width -= _letters[--end].Glyph.Advance;
            _letters[end] = _letters[end] with { Glyph = ellipsis };
            _lines[i] = new Line(start, end + 1, width + ellipsis.Advance);
            IsCut = true;
        }
        Measure();
    }

    private void Measure() =>
        Size = new(_lines.Max(line => line.Width) * Scale, (Typeface.CapHeight + (_lines.Count - 1) * LineSpacing) * _fontSize);

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += _letters[i].Glyph.Advance;
        return width;
    }

    private readonly record struct Letter(Glyph Glyph, Color Color, int Character);

    private readonly record struct Line(int Start, int End, float Width);
}
