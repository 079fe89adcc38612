namespace Tumblebones.Engine.Rendering;

/// <summary>A streak behind a moving object that thins out with age, on game time.</summary>
public sealed class Trail : Visual
{
    private readonly Queue<(Vector2 Point, float Time)> _marks = [];

    public required float Width { get; init; }

    /// <summary>The seconds for which a point of the path is seen.</summary>
    public required float Lifetime { get; init; }

    public override Rect? LocalBounds => null;

    protected override void OnPhysicsStep()
    {
        _marks.Enqueue((Transform.Position, Time.Now));
        while (Time.Now - _marks.Peek().Time > Lifetime)
            _marks.Dequeue();
    }

    protected override void OnDisable() => _marks.Clear();

    protected override void Draw(Painter painter)
    {
        Vector2 head = painter.Matrix.Translation;
        painter.Matrix = Matrix3x2.Identity;
        Vector2? previous = null;
        foreach ((Vector2 point, float time) in _marks)
        {
            if (previous is { } from)
                painter.DrawLine(from, point, Color, Width * MathF.Max(0.05f, 1 - (Time.Now - time) / Lifetime));
            previous = point;
        }
        if (previous is { } last)
            painter.DrawLine(last, head, Color, Width);
    }
}
