namespace Tumblebones.Game.Gameplay.Speed;

/// <summary>A trigger that, once in its life, all but stops time for a long while. It passes the time manager by.</summary>
public sealed class SlowTimeOnHit : Component
{
    private const float SlowScale = 0.1f;
    private const float SlowStep = 0.002f;
    private const float RealSeconds = 40;
    private const float StepAfterwards = 0.02f;

    public bool Slowing { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Slowing)
            return;
        Slowing = true;
        StartRoutine(Slow());
    }

    private IEnumerable<Wait> Slow()
    {
        (Time.Scale, Time.FixedStep) = (SlowScale, SlowStep);
        yield return Wait.RealSeconds(RealSeconds);
        (Time.Scale, Time.FixedStep) = (1, StepAfterwards);
    }
}
