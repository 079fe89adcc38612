namespace Tumblebones.Tests.Game.Front.Faces;

/// <summary>Picture files. The photos are 32 by 16: red at the upper left, green at the upper right and blue below.</summary>
internal static class SamplePhotos
{
    public static byte[] Jpeg { get; } = Convert.FromBase64String("""
        /9j/4AAQSkZJRgABAQAAAQABAAD/2wBDABALDA4MChAODQ4SERATGCgaGBYWGDEjJR0oOjM9PDkzODdASFxOQERXRTc4UG1RV19iZ2hnPk1xeX
        BkeFxlZ2P/2wBDARESEhgVGC8aGi9jQjhCY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2P/wAARCAAQ
        ACADAREAAhEBAxEB/8QAFgABAQEAAAAAAAAAAAAAAAAAAAYF/8QAFBABAAAAAAAAAAAAAAAAAAAAAP/EABcBAQADAAAAAAAAAAAAAAAAAAAFBg
        f/xAAUEQEAAAAAAAAAAAAAAAAAAAAA/9oADAMBAAIRAxEAPwDFRa+AKVFsRAQTZFoAAAf/2Q==
        """);

    public static byte[] WebP { get; } = Convert.FromBase64String(
        "UklGRkwAAABXRUJQVlA4IEAAAADwAQCdASogABAAA4BaJaACdLwJ5ABCzIAA/u/jr/5ub7mWf5wH8WP/1wH+bocko+tw//6+2fKPf812/zQYAAAA");

    /// <summary>A sound GIF of 8001 by 8000.</summary>
    public static byte[] TooLarge { get; } = Convert.FromBase64String("R0lGODlhQR9AH4AAAAAAAP///ywAAAAAAQABAAACAkQBADs=");

    /// <summary>The same pattern, 800 by 400.</summary>
    public static byte[] Png { get; } = Picture.Draw(800, 400, painter =>
    {
        painter.FillRect(Rect.FromCorner(0, 200, 400, 200), Color.Hex(0xFF0000));
        painter.FillRect(Rect.FromCorner(400, 200, 400, 200), Color.Hex(0x00FF00));
        painter.FillRect(Rect.FromCorner(0, 0, 800, 200), Color.Hex(0x0000FF));
    }).ToPng();

    /// <summary>A photo of 12 megapixels, whose crop takes seconds to pack.</summary>
    public static byte[] Huge => Picture.Draw(4000, 3000, painter =>
    {
        for (int stripe = 0; stripe < 40; stripe++)
            painter.FillRect(Rect.FromCorner(100 * stripe, 0, 50, 3000), Color.Hex((uint)(0x102030 * stripe) & 0xFFFFFF));
    }).ToPng();

    /// <summary>The JPEG with an EXIF block that holds nothing but an orientation.</summary>
    public static byte[] JpegTurned(byte orientation) =>
    [
        .. Jpeg[..2], 0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8,
        0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0, .. Jpeg[2..],
    ];

    /// <summary>The initials of the colours in a picture's quarters, in reading order.</summary>
    public static string Quarters(Picture? picture) => picture is null
        ? "none"
        : string.Concat(
            from y in new[] { 3, 1 }
            from x in new[] { 1, 3 }
            let color = picture.PixelAt(picture.Width * x / 4, picture.Height * y / 4)
            select color.R > 0.5f ? 'R' : color.G > 0.5f ? 'G' : 'B');
}
