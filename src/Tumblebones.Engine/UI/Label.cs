using SkiaSharp;
using Tumblebones.Engine.Rendering.Text;

namespace Tumblebones.Engine.UI;

/// <summary>
/// A text. It never leaves its rectangle: it shrinks to fit, and if that is not enough, ends in an ellipsis. A side
/// of no length sets no limit.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Vector2 Box) _laidOut;
    private SKImage? _raster;
    private float _rasterScale;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48;

    /// <summary>Whether it is set in capitals, whatever the case of <see cref="Text"/>.</summary>
    public bool IsCapitals { get; init; }

    /// <summary>A line around the letters, outside them.</summary>
    public Outline Outline { get; set; }

    /// <summary>The <see cref="Anchor"/> of the rectangle that the text keeps to.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The limit for a label without a width, which a list layout sets at the width of its text.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Whether &lt;color=#RRGGBB&gt;…&lt;/color&gt;, or "red", is obeyed. Leave it off for outside text.</summary>
    public bool HasTags { get; set; }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Layout().Size;

    /// <summary>Whether the text did not fit even at its smallest, and was cut short with an ellipsis.</summary>
    public bool IsCut => Layout().IsCut;

    /// <summary>The size that the text is set at: <see cref="FontSize"/>, or smaller where it shrinks to fit.</summary>
    public float FittedSize => Layout().FontSize;

    /// <summary>Whether some of its letters are missing from the game's typeface, and are drawn by another font or as boxes.</summary>
    public bool HasStandIns => Layout().HasStandIns;

    public override Rect? LocalBounds => TextRect.Inflated(_layout.Margin);

    private TextStyle Style => new(FontSize, Color.WithAlpha(1), Outline, Alignment, Wraps, HasTags);

    private Rect TextRect
    {
        get
        {
            Vector2 corner = Transform.Rect.PointAt(Alignment) - TextSize * Alignment;
            return new Rect(corner, corner + TextSize);
        }
    }

    /// <summary>The width that another text would have on one line of this label, unshrunk.</summary>
    public float WidthOf(string text)
    {
        var layout = new TextLayout();
        layout.Set(Cased(text), Style, Vector2.Zero);
        return layout.Size.X;
    }

    protected override void OnDestroy() => DropRaster();

    protected override void Draw(Painter painter)
    {
        Rect rect = TextRect.Inflated(_layout.Margin);
        float scale = painter.RasterScale;
        // In the world the scale changes with every zoom, so a raster serves for a range of them.
        if (_raster is null || (painter.IsSteady ? scale != _rasterScale : scale / _rasterScale is < 0.6f or > 1.1f))
            _raster = Rasterise(rect.Size, scale);
        Vector2 size = new Vector2(_raster.Width, _raster.Height) / _rasterScale;
        Rect placed = Rect.FromCorner(rect.Min.X, rect.Max.Y - size.Y, size.X, size.Y);
        painter.DrawImage(_raster, Painter.Whole, placed, Color.White.WithAlpha(Color.A));
    }

    private string Cased(string text) => IsCapitals ? text.ToUpperInvariant() : text;

    private TextLayout Layout()
    {
        Vector2 box = Transform.Size.X > 0 ? Transform.Size : Transform.Size with { X = MaxWidth };
        (string, TextStyle, Vector2) wanted = (Text, Style, box);
        if (wanted != _laidOut)
        {
            _laidOut = wanted;
            _layout.Set(Cased(Text), Style, box);
            DropRaster();
        }
        return _layout;
    }

    private SKImage Rasterise(Vector2 size, float scale)
    {
        const float LongestSide = 4096;
        DropRaster();
        _rasterScale = scale;
        Vector2 pixels = Vector2.Min(size * scale + Vector2.One, new(LongestSide));
        return Picture.Render((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(_layout.Margin, _layout.Margin);
            _layout.Draw(canvas);
        });
    }

    private void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
