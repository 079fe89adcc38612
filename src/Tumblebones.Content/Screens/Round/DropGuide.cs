using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Cameras;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Shows, before the launch of a level of the player's own, that the ride waits in the air: a dotted line from under it
/// down to what it will fall on, ending in an arrow, or stopping short when that lies out of reach. The start of such a
/// level has no floor.
/// </summary>
public sealed class DropGuide : Visual
{
    /// <summary>How long the line is when the ground lies out of reach, in world units.</summary>
    private const float ShortLine = 10;

    private const float Dot = 0.9f;
    private const float Spacing = 2.2f;
    private const float ArrowSize = 2.4f;

    /// <summary>Left between the ride and the line, and between the arrow and the ground, in world units.</summary>
    private const float Clearance = 0.8f;

    private readonly List<Collider> _ride = [];
    private (Vector2 Top, float Bottom)? _line;

    /// <summary>The topmost of the controls before the launch, which are shown for exactly as long as the ride waits.</summary>
    public required SceneElement Control { get; init; }

    public override Rect? LocalBounds => _line is { } line
        ? Rect.Enclosing(Transform.ToLocal(line.Top + new Vector2(-ArrowSize, 0)), Transform.ToLocal(new Vector2(line.Top.X + ArrowSize, line.Bottom)))
        : null;

    protected override void OnLateFrame()
    {
        _line = null;
        if (!Control.IsActive || IngameCamera.Instance is not { } camera
            || RideBounds.Near(camera.Transform.Position, GroundFraming.TallestRide, _ride) is not { } ride
            || RideBounds.IsStanding(ride))
            return;
        var top = new Vector2(ride.Center.X, ride.Min.Y - Clearance);
        float bottom = RideBounds.CastDown(ride, top.Y, RideBounds.GroundReach, Layers.Scenery, out RayHit floor)
            ? top.Y - floor.Distance + Clearance
            : top.Y - ShortLine;
        if (top.Y - bottom > ArrowSize)
            _line = (top, bottom);
    }

    protected override void Draw(Painter painter)
    {
        if (_line is not { } line)
            return;
        Color color = Color.White.WithAlpha(0.85f);
        float arrowTop = line.Bottom + ArrowSize;
        for (float y = line.Top.Y - Dot / 2; y - Dot / 2 > arrowTop; y -= Spacing)
            painter.FillCircle(new(line.Top.X, y), Dot / 2, color);
        painter.Fill(Shape.Polygon(
            new(line.Top.X - ArrowSize, arrowTop), new(line.Top.X + ArrowSize, arrowTop), new(line.Top.X, line.Bottom)), color);
    }
}
