using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Kits;

/// <summary>Carries the doll upwards, lets go of it and explodes.</summary>
public sealed class Missile : ExplodingKit
{
    /// <summary>The exhaust, hidden until the missile is used.</summary>
    public required SceneElement TrailRenderer { get; init; }

    /// <summary>The seconds of thrust.</summary>
    public required float LaunchDuration { get; init; }

    public required float LaunchForce { get; init; }

    public override int UseKit()
    {
        if (!IsBlowUp)
        {
            TrailRenderer.SetActive(true);
            StartRoutine(Thrust(LaunchForce, LaunchDuration, BlowUp));
        }
        return --UseCount;
    }

    public override void BlowUp()
    {
        Detach();
        base.BlowUp();
        RoundController.Current?.UseKitButton.SetActive(false);
    }
}
