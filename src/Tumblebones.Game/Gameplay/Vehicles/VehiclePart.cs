using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Effects;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>One body of a vehicle. It scores when it breaks off.</summary>
public class VehiclePart : GroundDetector
{
    /// <summary>In radians a second.</summary>
    private const float FastestSpin = 20;

    /// <summary>A hit is heard above this speed, in units a second.</summary>
    private const float MinDamageToSound = 70;

    private const int BreakVibrationMilliseconds = 80;
    private const float PointsPerMass = 25;
    private const float BonusForceStep = 10_000_000;
    private const float StepsWithoutBonus = 110;
    private const float PointsPerBonusStep = 200;

    private AudioSource? _hitAudio;
    private AudioSource? _crashAudio;
    private VehiclePart? _carrier;

    public required Vehicle Vehicle { get; init; }

    public Body Body => field ??= Require<Body>();

    /// <summary>Whether it is the main body or hangs directly on it, so that the engine cannot run without it.</summary>
    public bool CorePart { get; private set; }

    /// <summary>What losing a part is worth, before the rider's share: its weight, and a bonus for an enormous force.</summary>
    public static float PointsForBreak(float force, float mass) =>
        PointsPerBonusStep * MathF.Max(0, force / BonusForceStep - StepsWithoutBonus) + PointsPerMass * mass;

    /// <summary>Takes the hit and crash sounds from an object's first two children.</summary>
    public void SetAudioComponent(SceneElement audio)
    {
        _hitAudio = audio.Transform.Children[0].Get<AudioSource>();
        _crashAudio = audio.Transform.Children[1].Get<AudioSource>();
    }

    public void ChangePitch(float pitch)
    {
        _hitAudio?.Pitch = pitch;
        _crashAudio?.Pitch = pitch;
    }

    /// <summary>Has to come before the launch, which flattens the tree that says which parts are core parts.</summary>
    public void SetVehiclePart(float breakForce, float breakTorque)
    {
        Body.MaxAngularSpeed = FastestSpin;
        if (Get<Joint>() is { } joint)
            (joint.BreakForce, joint.BreakTorque) = (breakForce, breakTorque);
        CorePart = Transform.Parent?.Get<Joint>() is null;

        // A doll that lies on the bonnet is as grounded as the wheels are, for as long as the bonnet is on.
        _carrier = Transform.Parent?.Get<VehiclePart>();
        if (_carrier is not null)
            AddLink(_carrier);
    }

    protected override void OnJointBreak(float force)
    {
        if (_carrier is not null)
            ListNext.Remove(_carrier);
        if (CorePart)
            Vehicle.StopEngine();
        Vibration.Vibrate(BreakVibrationMilliseconds);
        Vehicle.CountBreak();
        GameParticlesManager.Existing?.ShowGearParticle(Transform.Position);

        float points = PointsForBreak(force, Body.Mass) * RoundController.ShareOf(Vehicle.IsPlayer1);
        RoundController.Current?.ScoreOf(Vehicle.IsPlayer1).AddScore(points.RoundToInt(), SCORE_TYPE.VEHICLE);
        if (Vehicle.IsAudible)
            _crashAudio?.Play();
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        if (contact.RelativeVelocity.Length() > MinDamageToSound && Vehicle.IsAudible)
            _hitAudio?.Play();
    }
}
