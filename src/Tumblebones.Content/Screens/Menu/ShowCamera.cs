using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>
/// Pans along with the newest rider of the menu's show. Its height never changes, so the ground stays put. It goes no
/// further than keeps the heap of wrecks out from behind the menu's left-hand column.
/// </summary>
internal sealed class ShowCamera : Component
{
    private const float Lag = 0.16f;

    /// <summary>The world units kept between the heap and the column, for the buttons' captions.</summary>
    private const float Clearance = 3;

    /// <summary>The seconds by which it looks ahead of the rider.</summary>
    private const float Lead = 0.2f;

    private float _speed;

    public required PhysicVisualMenu Show { get; init; }

    /// <summary>The least and the greatest x.</summary>
    public required (float Min, float Max) Range { get; init; }

    /// <summary>The least x at which the wrecks pile up against the course's end.</summary>
    public required float Heap { get; init; }

    /// <summary>The share of the screen's width, from its left edge, that the menu's buttons stand over.</summary>
    public float LeftCover { get; set; }

    protected override void OnCreate() => Transform.IsInterpolated = true;

    protected override void OnPhysicsStep()
    {
        if (Show.Doll?.Hip is not { } hip)
            return;
        float target = Math.Clamp(hip.Transform.Position.X + hip.Body.Velocity.X * Lead, Range.Min, Furthest());
        Vector2 place = Transform.Position;
        Transform.Position = place with { X = Smoothing.Damp(place.X, target, ref _speed, Lag, Time.Delta) };
    }

    /// <summary>The greatest x at which the heap is still seen to the right of the column.</summary>
    private float Furthest()
    {
        float width = Require<Camera>().View.Width;
        return MathF.Min(Range.Max, Heap + width / 2 - LeftCover * width - Clearance);
    }
}
