using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Leaves out the frames that would show only what the window shows already, such as those of a card that waits for a click.
/// Once a frame has come out the same as the one before it, the frames that follow are recorded first, and drawn only when
/// they differ. So a screen at rest costs the work of saying what it shows, and none of the pixels.
/// </summary>
internal sealed class StillFrames : IDisposable
{
    private readonly SKPictureRecorder _recorder = new();
    private ulong? _shown;
    private bool _isStill;

    /// <summary>The window no longer shows the last frame, so the next one has to be drawn.</summary>
    public void Forget() => (_shown, _isStill) = (null, false);

    /// <param name="draw">Draws the frame on a canvas, and tells the painter's signature of it.</param>
    /// <returns>False when nothing was drawn, since the window shows that frame already.</returns>
    public bool Draw(SKCanvas target, Vector2 size, Func<SKCanvas, ulong> draw)
    {
        ulong drawn;
        if (!_isStill)
        {
            drawn = draw(target);
            _isStill = drawn == _shown;
            _shown = drawn;
            return true;
        }

        using (SKPicture recorded = Record(size, draw, out drawn))
        {
            if (drawn == _shown)
                return false;
            target.DrawPicture(recorded);
        }
        (_shown, _isStill) = (drawn, false);
        return true;
    }

    public void Dispose() => _recorder.Dispose();

    private SKPicture Record(Vector2 size, Func<SKCanvas, ulong> draw, out ulong drawn)
    {
        drawn = draw(_recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return _recorder.EndRecording();
    }
}
