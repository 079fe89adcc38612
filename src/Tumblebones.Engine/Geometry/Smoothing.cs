namespace Tumblebones.Engine.Geometry;

/// <summary>Moves a value as a critically damped spring would: as fast as it can without swinging past its target.</summary>
public static class Smoothing
{
    private const float ShortestSmoothTime = 1e-4f;

    /// <param name="velocity">The spring's state, to be kept from one step to the next.</param>
    /// <param name="smoothTime">In seconds. A target that moves steadily is followed this far behind.</param>
    /// <param name="seconds">The length of the step.</param>
    /// <param name="maxSpeed">One step covers at most this times <paramref name="smoothTime"/>.</param>
    public static Vector2 Damp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds, float maxSpeed = float.MaxValue)
    {
        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        Vector2 offset = current - target;
        float reach = maxSpeed * smoothTime;
        if (offset.Length() > reach)
            offset = offset.Normalized() * reach;

        // The exact solution over the step: x(t) = (x0 + (v0 + rate x0) t) e^(-rate t).
        float rate = 2 / smoothTime;
        float decay = MathF.Exp(-rate * seconds);
        Vector2 slope = velocity + rate * offset;
        velocity = (velocity - rate * seconds * slope) * decay;
        return current - offset + (offset + slope * seconds) * decay;
    }

    /// <inheritdoc cref="Damp(Vector2, Vector2, ref Vector2, float, float, float)"/>
    public static float Damp(
        float current, float target, ref float velocity, float smoothTime, float seconds, float maxSpeed = float.MaxValue)
    {
        var state = new Vector2(velocity, 0);
        float next = Damp(new Vector2(current, 0), new Vector2(target, 0), ref state, smoothTime, seconds, maxSpeed).X;
        velocity = state.X;
        return next;
    }
}
