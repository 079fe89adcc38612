namespace Tumblebones.Game.Progression.Wheels;

/// <summary>
/// The motion of one spin, counter-clockwise: whole turns at full speed, and then a slow-down that ends with the chosen
/// segment at the pointer. Angles are degrees.
/// </summary>
public static class WheelSpin
{
    private const float FullTurn = 360;
    private const float ShortestApproach = 180;

    /// <summary>In degrees a second, as are the speeds below.</summary>
    private const float RestingSpeed = 2;

    private const float SlowestStart = 700;
    private const float FastestStart = 1000;
    private const int FewestTurns = 4;
    private const int MostTurns = 5;

    /// <summary>How far from the middle of its segment the wheel may come to rest.</summary>
    private const int Jitter = 5;

    /// <param name="marker">A child of the wheel that lies in the middle of the chosen segment.</param>
    /// <param name="toPointer">The direction of the pointer from the wheel's centre.</param>
    public static IEnumerable<Wait> Turn(Transform wheel, Transform marker, Vector2 toPointer)
    {
        Application app = Application.Current;
        float baseSpeed = app.Random.Range(SlowestStart, FastestStart);
        float left = FullTurn * app.Random.Range(FewestTurns, MostTurns + 1);
        while (left > 0)
        {
            yield return Wait.Frame;
            Advance(baseSpeed);
        }

        float ahead = Plane2D.Turn(marker.LocalPosition.Angle() + wheel.LocalRotation, toPointer.Angle());
        float span = left = (ahead < ShortestApproach ? ahead + FullTurn : ahead) + app.Random.Range(-Jitter, Jitter);
        for (float spinSpeed = baseSpeed; spinSpeed >= RestingSpeed; spinSpeed = baseSpeed * left / span)
        {
            yield return Wait.Frame;
            Advance(spinSpeed);
        }

        void Advance(float speed)
        {
            float step = speed * app.Time.RealDelta;
            wheel.LocalRotation = (wheel.LocalRotation + step) % FullTurn;
            left -= step;
        }
    }
}
