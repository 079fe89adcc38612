using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Editor;

/// <summary>
/// Keeps the loose things of a level of the player's own where they were placed until the launch, as the riders are kept. A
/// round then begins on the level as it was built, and what was left hanging in the air falls while the player watches.
/// </summary>
public sealed class HeldUntilLaunch : Component
{
    public required IReadOnlyList<Body> Bodies { get; init; }

    protected override void OnPhysicsStep()
    {
        if (RoundController.Current is not { IsSimulating: true })
            return;

        foreach (Body body in Bodies)
            body.OrNull()?.IsKinematic = false;
        Remove();
    }
}
