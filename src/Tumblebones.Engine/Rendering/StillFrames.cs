using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Leaves out the frames that would show only what the window shows already, such as those of a card that waits for a click.
/// Once a frame has come out the same as the one before it, each that follows is first only said, on a canvas that draws
/// nothing and with the painter's batches left out, and drawn only when it differs. So a screen at rest costs the work of
/// saying what it shows, and none of the pixels.
/// </summary>
internal sealed class StillFrames : IDisposable
{
    private SKNoDrawCanvas? _unseen;
    private Vector2 _unseenSize;
    private ulong? _shown;
    private bool _isStill;

    /// <summary>The window no longer shows the last frame, so the next one has to be drawn.</summary>
    public void Forget() => (_shown, _isStill) = (null, false);

    /// <param name="draw">
    /// Draws the frame on a canvas, or only says it when told that it is dry, and tells the painter's signature of it.
    /// </param>
    /// <returns>False when nothing was drawn, since the window shows that frame already.</returns>
    public bool Draw(SKCanvas target, Vector2 size, Func<SKCanvas, bool, ulong> draw)
    {
        if (_isStill && draw(Unseen(size), true) == _shown)
            return false;

        bool wasStill = _isStill;
        ulong drawn = draw(target, false);
        (_shown, _isStill) = (drawn, !wasStill && drawn == _shown);
        return true;
    }

    public void Dispose() => _unseen?.Dispose();

    private SKNoDrawCanvas Unseen(Vector2 size)
    {
        if (_unseen is null || size != _unseenSize)
        {
            _unseen?.Dispose();
            (_unseen, _unseenSize) = (new SKNoDrawCanvas((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)), size);
        }
        return _unseen;
    }
}
