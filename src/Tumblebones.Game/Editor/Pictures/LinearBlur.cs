/*
 * Averages each pixel with its neighbours along the rows and then down the columns, once per
 * iteration, which together cover a square. Each pass reads one byte array and fills a new one.
 * Blur swaps the two axes between passes, so one method serves both directions.
 */
namespace Tumblebones.Game.Editor.Pictures;

/// <summary>A box blur with running sums, so that its cost does not grow with the radius. The result is opaque.</summary>
internal static class LinearBlur
{
    private const int ColorChannels = 3;
    private const int PixelBytes = 4;

    public static Picture Blur(Picture picture, int radius, int iterations)
    {
        byte[] pixels = picture.ToPixels();
        var columns = new Axis(picture.Width, PixelBytes);
        var rows = new Axis(picture.Height, picture.Width * PixelBytes);
        for (int i = 0; i < iterations; i++)
        {
            pixels = OneDimensionalBlur(pixels, radius, along: columns, across: rows);
            pixels = OneDimensionalBlur(pixels, radius, along: rows, across: columns);
        }
        return Picture.FromPixels(picture.Width, picture.Height, pixels);
    }

    private static byte[] OneDimensionalBlur(byte[] source, int radius, Axis along, Axis across)
    {
        byte[] result = new byte[source.Length];
        // The loops below write only the first three bytes of each pixel, so the fourth keeps this
        // 255.
        Array.Fill(result, byte.MaxValue);
        for (int line = 0; line < across.Count; line++)
        {
            for (int channel = 0; channel < ColorChannels; channel++)
            {
                int start = across.OffsetOf(line) + channel;
                int sum = 0;
                for (int i = -radius; i <= radius; i++)
                    sum += source[start + along.OffsetOf(i)];
                for (int i = 0; i < along.Count; i++)
                {
                    result[start + along.OffsetOf(i)] = (byte)(sum / (2f * radius + 1)).RoundToInt();
                    // Slides the window one pixel on. With radius 1, the sum at i = 0 holds pixels
                    // 0, 0 and 1; adding pixel 2 and dropping one 0 leaves 0, 1 and 2 for i = 1.
                    sum += source[start + along.OffsetOf(i + radius + 1)] - source[start + along.OffsetOf(i - radius)];
                }
            }
        }

        return result;
    }

    private readonly record struct Axis(int Count, int Stride)
    {
        /// <summary>Beyond an edge, the edge's pixel stands in.</summary>
        public int OffsetOf(int index) => Math.Clamp(index, 0, Count - 1) * Stride;
    }
}
