namespace Tumblebones.Engine.Timing;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameTime
{
    /// <summary>A longer frame counts as this long, so that a stall never starts a spiral of catch-up steps.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding of sums of steps such as 1/60 s.</summary>
    internal const double Tolerance = 1e-5;

    private double _frameTime;
    private double _stepTime;
    private float _frameDelta;

    public float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching <see cref="Scale"/>, for something that covers the game for a while.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The game time between two physics steps.</summary>
    public float FixedStep { get; set; } = 0.02f;

    /// <summary>The game time since the last frame; within a physics step, the step's length.</summary>
    public float Delta => IsInStep ? FixedStep : _frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>The game time since the start; within a physics step, that of the step.</summary>
    public float Now => (float)Precise;

    /// <summary>The real time since the start, stalls included.</summary>
    public float RealNow => (float)PreciseReal;

    public long FrameCount { get; private set; }

    internal bool IsInStep { get; private set; }
    internal long StepCount { get; private set; }
    internal double Precise => IsInStep ? _stepTime : _frameTime;
    internal double PreciseReal { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    internal float StepFraction => Math.Clamp((float)(_frameTime - _stepTime) / FixedStep, 0, 1);

    internal void BeginFrame(double realSeconds)
    {
        FrameCount++;
        PreciseReal += realSeconds;
        RealDelta = MathF.Min((float)realSeconds, LongestFrame);
        _frameDelta = IsHeld ? 0 : RealDelta * Scale;
        _frameTime += _frameDelta;
    }

    /// <summary>Moves on to the next physics step if the frame has reached it, and otherwise back to the frame.</summary>
    internal bool NextStep()
    {
        IsInStep = _frameDelta > 0 && _stepTime + FixedStep <= _frameTime + Tolerance;
        if (IsInStep)
            (_stepTime, StepCount) = (_stepTime + FixedStep, StepCount + 1);
        return IsInStep;
    }
}
