using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A bumper: it kicks away every body part that touches it.</summary>
public sealed class BounceWhenHit : Component
{
    private readonly AudioSource _audio = new();
    private AudioClip? _bounceClip;

    /// <summary>Raised at each kick.</summary>
    public event Action? Bounced;

    /// <summary>The impulse for each part.</summary>
    public required float Force { get; init; }

    protected override void OnCreate()
    {
        Owner.Add(_audio);
        _bounceClip = App.Resources.Load<AudioClip>("Bounce");
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherBody is not { } body || body.Get<DollPart>() is null)
            return;
        body.Kick((body.Transform.Position - contact.Point).Normalized() * Force);
        _audio.PlayIfAllowed(_bounceClip);
        Bounced?.Invoke();
    }
}
