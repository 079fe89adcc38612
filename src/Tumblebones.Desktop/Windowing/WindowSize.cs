namespace Tumblebones.Desktop.Windowing;

/// <summary>The size of a window, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 180);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Reads a text such as "540x960". Null when it is none, or the size is out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out int width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(second, out int height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The largest 9:16 window that fits this area with room for its title bar.</summary>
    public WindowSize FitPortrait()
    {
        const float ShareOfArea = 0.9f;
        int unit = (int)(ShareOfArea * Math.Min(Width / 9f, Height / 16f));
        return new WindowSize(9 * unit, 16 * unit);
    }

    public override string ToString() => $"{Width}x{Height}";
}
