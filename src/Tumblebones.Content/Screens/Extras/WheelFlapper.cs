using Tumblebones.Content.Sounds;
using Tumblebones.Game.Core;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>Makes the wheel's pointer flick aside with a tick whenever a peg passes it.</summary>
internal sealed class WheelFlapper : Component
{
    private const float FlickDegrees = -28;
    private const float SettleSeconds = 0.16f;

    private int _slice;

    public required Transform Wheel { get; init; }

    /// <summary>The degrees between two pegs. At rest, the pointer stands midway between two.</summary>
    public required float PegAngle { get; init; }

    protected override void OnLateFrame()
    {
        int slice = (int)((Wheel.LocalRotation + PegAngle / 2) % 360 / PegAngle);
        if (slice == _slice)
            return;
        _slice = slice;
        AudioManager.Instance.PlayAudioEffect(InterfaceSounds.WheelTick);
        this.KillTweens();
        this.Rotated(FlickDegrees).RotateTo(0, SettleSeconds);
    }
}
