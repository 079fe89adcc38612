namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Drives a plate down along its own axis and back up, for ever.</summary>
public sealed class Piston : Component
{
    private const float ShortestRandomTime = 0.3f;
    private const float LongestRandomTime = 0.65f;
    private const float LongestRandomDelay = 0.12f;

    private float _previewDirection = 1;

    /// <summary>Raised at the bottom of each stroke, unless it only shows its movement.</summary>
    public event Action? Stamped;

    /// <summary>The plate: a kinematic body whose stroke starts at its parent's origin.</summary>
    public required Body Mover { get; init; }

    /// <summary>The length of a stroke.</summary>
    public required float Amount { get; init; }

    /// <summary>The seconds that a stroke takes.</summary>
    public required float StrokeTime { get; set; }

    /// <summary>The seconds of rest at the bottom.</summary>
    public float Delay { get; set; }

    /// <summary>Whether it draws its own stroke time and rest when it starts.</summary>
    public bool Random { get; init; }

    /// <summary>Whether it only shows its movement, frame by frame and without rests.</summary>
    public bool IsEditor { get; set; }

    public float Speed => Amount / StrokeTime;

    public IEnumerable<Wait> CoroMove()
    {
        Mover.Transform.LocalPosition = Vector2.Zero;
        for (bool isGoingDown = true; ; isGoingDown = !isGoingDown)
        {
            // The last step of a stroke is cut short, or the plate would wander whenever slow motion changes the step.
            for (float left = Amount; left > 0;)
            {
                yield return Wait.PhysicsStep;
                float step = MathF.Min(Speed * Time.Delta, left);
                Mover.MoveTo(Mover.Transform.Position + Mover.Transform.Up * (isGoingDown ? -step : step));
                left -= step;
            }
            if (!isGoingDown)
                continue;
            Stamped?.Invoke();
            yield return Wait.Seconds(Delay);
        }
    }

    protected override void OnStart()
    {
        if (Random)
        {
            StrokeTime = App.Random.Range(ShortestRandomTime, LongestRandomTime);
            Delay = App.Random.Range(0, LongestRandomDelay);
        }
        Mover.Transform.LocalPosition = Vector2.Zero;
        if (!IsEditor)
            StartRoutine(CoroMove());
    }

    protected override void OnFrame()
    {
        if (!IsEditor)
            return;
        float y = Mover.Transform.LocalPosition.Y + Speed * Time.Delta * _previewDirection;
        if (y < -Amount || y > 0)
            _previewDirection = -_previewDirection;
        Mover.Transform.LocalPosition = new Vector2(0, Math.Clamp(y, -Amount, 0));
    }
}
