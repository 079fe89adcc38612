using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>An immutable grid of pixels: a photo, a capture, a thumbnail.</summary>
public sealed class Picture
{
    /// <summary>Larger files are refused before they are unpacked.</summary>
    public const long MaxPixels = 64_000_000;

    /// <summary>Packing a larger picture tightly would take seconds.</summary>
    private const long TightlyPackedPixels = 2_500_000;

    private static readonly SKPngEncoderOptions QuickPacking = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    internal Picture(SKImage image) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;
    public Vector2 Size => new(Width, Height);

    internal SKImage Image { get; }

    /// <summary>A PNG, JPEG or WebP file, the right way up; none when it is no picture, is cut short or is too large.</summary>
    public static Picture? Decode(byte[] file, long maxPixels = MaxPixels) => Unpack(file, maxPixels, longerSide: null);

    /// <summary>
    /// A small copy of a PNG, JPEG or WebP file whose longer side has at most so many pixels; none as with
    /// <see cref="Decode"/>. A JPEG or WebP is unpacked at a fraction of its size, which is far quicker than unpacking it whole.
    /// </summary>
    public static Picture? DecodeSmall(byte[] file, int longerSide) => Unpack(file, MaxPixels, longerSide)?.ShrunkTo(longerSide);

    /// <summary>Draws a new picture, which starts transparent. The painter counts pixels from the lower-left corner.</summary>
    public static Picture Draw(int width, int height, Action<Painter> draw)
    {
        using var target = new RenderTarget(width, height);
        target.Draw(draw);
        return target.ReadPixels();
    }

    /// <param name="rgba">Four bytes a pixel with straight opacity, row by row from the top.</param>
    public static Picture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(SKImage.FromPixelCopy(Layout(width, height, SKAlphaType.Unpremul), rgba));

    /// <summary>Four bytes a pixel with straight opacity, row by row from the top.</summary>
    public byte[] ToPixels()
    {
        using var bitmap = new SKBitmap(Layout(Width, Height, SKAlphaType.Unpremul));
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    /// <summary>The colour of one pixel, counted from the lower-left corner.</summary>
    public Color PixelAt(int x, int y)
    {
        using var bitmap = new SKBitmap(Layout(1, 1, SKAlphaType.Unpremul));
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, x, Height - 1 - y);
        ReadOnlySpan<byte> rgba = bitmap.GetPixelSpan();
        return Color.FromBytes(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    /// <summary>The oval within a rectangle of pixels, counted from the lower-left corner. The corners are transparent.</summary>
    public Picture CutOval(int x, int y, int width, int height) =>
        new(Render(width, height, canvas =>
        {
            using var oval = new SKRoundRect();
            oval.SetOval(SKRect.Create(width, height));
            canvas.ClipRoundRect(oval, antialias: true);
            canvas.DrawImage(Image, -x, y + height - Height, SKSamplingOptions.Default);
        }));

    /// <summary>A copy whose longer side has so many pixels; the picture itself if it is no larger than that.</summary>
    public Picture ShrunkTo(int longerSide)
    {
        float scale = (float)longerSide / Math.Max(Width, Height);
        if (scale >= 1)
            return this;
        (int width, int height) = (Math.Max(1, (Width * scale).RoundToInt()), Math.Max(1, (Height * scale).RoundToInt()));
        return new(Render(width, height, canvas => Fill(canvas, new(width, height))));
    }

    public byte[] ToPng()
    {
        using SKPixmap pixels = Image.PeekPixels();
        using SKData data = pixels.Encode((long)Width * Height > TightlyPackedPixels ? QuickPacking : SKPngEncoderOptions.Default)
            ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    }

    /// <summary>Draws it smoothly over a canvas of that size in pixels.</summary>
    internal void Fill(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(Image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    internal static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        using SKSurface surface = CreateSurface(width, height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    internal static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(Layout(Math.Max(width, 1), Math.Max(height, 1), SKAlphaType.Premul));

    private static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    /// <param name="longerSide">Lets the file be unpacked at a smaller size no smaller than this, where its format can be.</param>
    private static Picture? Unpack(byte[] file, long maxPixels, int? longerSide)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;
        SKSizeI size = longerSide is { } side
            ? codec.GetScaledDimensions(MathF.Min(1, (float)side / Math.Max(codec.Info.Width, codec.Info.Height)))
            : codec.Info.Size;
        using var bitmap = new SKBitmap(Layout(size.Width, size.Height, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Picture(Upright(SKImage.FromBitmap(bitmap), codec.EncodedOrigin));
    }

    /// <summary>Undoes the turn or mirroring that a camera noted in the file.</summary>
    private static SKImage Upright(SKImage stored, SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft)
            return stored;
        (int w, int h) = origin >= SKEncodedOrigin.LeftTop ? (stored.Height, stored.Width) : (stored.Width, stored.Height);
        Matrix3x2 correction = origin switch
        {
            SKEncodedOrigin.TopRight => new(-1, 0, 0, 1, w, 0),
            SKEncodedOrigin.BottomRight => new(-1, 0, 0, -1, w, h),
            SKEncodedOrigin.BottomLeft => new(1, 0, 0, -1, 0, h),
            SKEncodedOrigin.LeftTop => new(0, 1, 1, 0, 0, 0),
            SKEncodedOrigin.RightTop => new(0, 1, -1, 0, w, 0),
            SKEncodedOrigin.RightBottom => new(0, -1, -1, 0, w, h),
            _ => new(0, -1, 1, 0, 0, h),
        };
        using (stored)
        {
            return Render(w, h, canvas =>
            {
                canvas.SetMatrix(correction.ToSkia());
                canvas.DrawImage(stored, 0, 0, SKSamplingOptions.Default);
            });
        }
    }
}
