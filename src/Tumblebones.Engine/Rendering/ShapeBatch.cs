using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Fills a run of opaque polygons of one colour as one path. The graphics card needs a call for every path, and a level's
/// ground puts each of its coats on all its pieces in turn: so a far view of a custom level costs a call for each coat, not
/// for each coat of each piece.
/// </summary>
internal sealed class ShapeBatch : IDisposable
{
    private readonly SKPathBuilder _builder = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private int _count;

    /// <param name="isClockwise">Whether the corners of <paramref name="path"/> run clockwise, with y up.</param>
    /// <param name="toPixels">From the path's axes to the canvas.</param>
    public void Add(SKCanvas canvas, SKPath path, bool isClockwise, in Matrix3x2 toPixels, SKColor color)
    {
        if (_count > 0 && color != _paint.Color)
            Flush(canvas);
        _paint.Color = color;
        _count++;

        // All are wound one way on the canvas, or where two overlap they would cancel each other out.
        SKMatrix matrix = toPixels.ToSkia();
        if (isClockwise == toPixels.GetDeterminant() > 0)
        {
            _builder.AddPath(path, in matrix);
            return;
        }
        using var turned = new SKPath(path);
        turned.Transform(in matrix);
        _builder.ReverseAddPath(turned);
    }

    /// <summary>Fills what has been added. It does not keep the canvas's matrix.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_count == 0)
            return;
        _count = 0;
        using SKPath all = _builder.Detach();
        canvas.ResetMatrix();
        canvas.DrawPath(all, _paint);
    }

    public void Dispose()
    {
        _builder.Dispose();
        _paint.Dispose();
    }
}
