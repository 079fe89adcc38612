using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A spinning blade that drags along whatever touches it, and cuts the doll for as long as they touch.</summary>
public sealed class Saw : MovingObjInEditor
{
    private readonly AudioSource _audio = new() { Volume = 0.1f };
    private AudioClip? _hitClip;

    /// <summary>The piece that is seen to turn.</summary>
    public required Transform Rotator { get; init; }

    /// <summary>In degrees a second, counter-clockwise. Its sign is the direction of the cut.</summary>
    public required float RotateSpeed { get; set; }

    /// <summary>Both the force and the torque on what touches it.</summary>
    public required float TorqueHit { get; init; }

    public void Slice(Contact contact)
    {
        if (contact.OtherBody is not { } body)
            return;
        float drag = RotateSpeed < 0 ? -TorqueHit : TorqueHit;
        body.Push(new Vector2(contact.Normal.Y, -contact.Normal.X) * drag);
        body.Twist(drag);
        if (body.Get<DollPart>() is { } part)
            part.Damage((part.MinDamage + contact.RelativeVelocity.Length() * part.PartDamageMulti).RoundToInt(), contact.Point);
    }

    protected override void OnCreate()
    {
        Owner.Add(_audio);
        _hitClip = App.Resources.Load<AudioClip>("SawActive");
    }

    protected override void OnFrame() => Rotator.LocalRotation = (Rotator.LocalRotation + RotateSpeed * Time.Delta) % 360;

    protected override void OnContactBegin(Contact contact)
    {
        Slice(contact);
        _audio.PlayIfAllowed(_hitClip);
    }

    protected override void OnContactStay(Contact contact) => Slice(contact);
}
