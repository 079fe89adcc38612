using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>Pans along with the newest rider of the menu's show. Its height never changes, so the ground stays put.</summary>
internal sealed class ShowCamera : Component
{
    private const float Lag = 0.16f;

    /// <summary>The seconds by which it looks ahead of the rider.</summary>
    private const float Lead = 0.2f;

    private float _speed;

    public required PhysicVisualMenu Show { get; init; }

    /// <summary>The least and the greatest x.</summary>
    public required (float Min, float Max) Range { get; init; }

    protected override void OnCreate() => Transform.IsInterpolated = true;

    protected override void OnPhysicsStep()
    {
        if (Show.Doll?.Hip is not { } hip)
            return;
        float target = Math.Clamp(hip.Transform.Position.X + hip.Body.Velocity.X * Lead, Range.Min, Range.Max);
        Vector2 place = Transform.Position;
        Transform.Position = place with { X = Smoothing.Damp(place.X, target, ref _speed, Lag, Time.Delta) };
    }
}
