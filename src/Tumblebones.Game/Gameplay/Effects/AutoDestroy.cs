namespace Tumblebones.Game.Gameplay.Effects;

/// <summary>Removes its object after a while.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Seconds of game time, counted from the object's first frame.</summary>
    public required float TimeDestroy { get; init; }

    protected override void OnStart() => After(TimeDestroy, Owner.Destroy);
}
