using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A glove on a spring that punches the first body part to touch it, once a round.</summary>
public sealed class Boxing : Prop
{
    /// <summary>How far the glove shoots out.</summary>
    public const float Reach = 5.25f;

    private const float PunchDelay = 0.03f;
    private const float ShootOutSeconds = 0.1f;

    private DollPart? _target;

    /// <summary>Raised as the glove shoots out.</summary>
    public event Action? Punched;

    /// <summary>The impulse, directed from this object's position to the part.</summary>
    public required float PunchForce { get; init; }

    public bool CanActive { get; private set; } = true;

    private Transform Glove => Transform.Children[0];

    /// <summary>Lands the punch, unless its target is gone.</summary>
    public void AddForce()
    {
        if (_target.OrNull() is not { } part)
            return;
        part.Doll.Brace();
        part.Body.Kick((part.Transform.Position - Transform.Position).Normalized() * PunchForce);
        Vibration.Vibrate(Blast.JoltMilliseconds);
    }

    public void ResetBoxing()
    {
        Glove.KillTweens();
        Glove.LocalPosition = Vector2.Zero;
        CanActive = true;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!CanActive || contact.OtherObject.Get<DollPart>() is not { } part)
            return;
        (CanActive, _target) = (false, part);
        After(PunchDelay, AddForce);
        Glove.LocalPosition = Vector2.Zero;
        Glove.MoveYTo(Reach, ShootOutSeconds).Eased(Ease.OutBack);
        Punched?.Invoke();
    }
}
