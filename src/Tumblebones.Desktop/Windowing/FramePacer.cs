namespace Tumblebones.Desktop.Windowing;

/// <summary>Works out how long to sleep so that frames begin on a steady beat.</summary>
public sealed class FramePacer
{
    private TimeSpan _nextFrame;

    /// <summary>
    /// The wait from <paramref name="now"/> until the next frame. An overslept wait is made up for by the following one, but
    /// the frames that a stall swallowed are given up, not rushed through.
    /// </summary>
    public TimeSpan WaitAfterFrame(TimeSpan now, int framesPerSecond)
    {
        _nextFrame += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_nextFrame < now)
            _nextFrame = now;
        return _nextFrame - now;
    }
}
