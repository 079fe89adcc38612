using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumblebones.Engine.Physics;

/// <summary>A joint that lets its body turn about the anchor. While the motor is in use, the spring is not.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The library's hinge has no spring, so its motor closes the gap: this many times the gap in a second.</summary>
    private const float SpringRate = 15;

    public AngleLimits? Limits { get; init; }

    /// <summary>The hinge's own sluggishness, added to the damper of whatever spring it has.</summary>
    public float Damping { get; init; }

    public HingeSpring? Spring { get; set => Change(ref field, value); }
    public HingeMotor Motor { get; set => Change(ref field, value); }
    public bool UsesMotor { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise from the rest pose, from -180 to 180.</summary>
    public float Angle => Plane2D.Turn(0, Turned);

    internal override void BeginSubStep()
    {
        if (Native is not RevoluteJoint hinge || !(hinge.BodyA.Awake || hinge.BodyB.Awake))
            return;

        (float speed, float torque) = (0, 0);
        if (UsesMotor)
        {
            speed = float.DegreesToRadians(Motor.TargetVelocity);
            bool isCoasting = Motor.FreeSpin && hinge.JointSpeed * speed >= speed * speed;
            torque = isCoasting ? 0 : Motor.Force;
        }
        else if (Spring is { } spring)
        {
            // The shorter way round may be barred by the limits.
            float gap = float.DegreesToRadians(spring.TargetAngle) - hinge.JointAngle;
            if (Limits is null)
                gap = MathF.IEEERemainder(gap, MathF.Tau);
            float pull = spring.Stiffness * gap - (spring.Damper + Damping) * hinge.JointSpeed;
            (speed, torque) = (pull * gap > 0 ? gap * SpringRate : 0, Math.Abs(pull));
        }

        (hinge.MotorSpeed, hinge.MaxMotorTorque) = (speed, torque * Metric.TorqueScale);
    }

    private protected override NativeJoint Build(NativeBody connected, NativeBody own)
    {
        var hinge = new RevoluteJoint(connected, own, NativeVector.Zero, NativeVector.Zero) { MotorEnabled = true };
        if (Limits is { } limits)
        {
            hinge.SetLimits(float.DegreesToRadians(limits.Lower), float.DegreesToRadians(limits.Upper));
            hinge.LimitEnabled = true;
        }
        return hinge;
    }

    private protected override void Place(NativeVector connectedAnchor, NativeVector ownAnchor, float restAngle)
    {
        if (Native is RevoluteJoint hinge)
            (hinge.LocalAnchorA, hinge.LocalAnchorB, hinge.ReferenceAngle) = (connectedAnchor, ownAnchor, restAngle);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (Native is { } native)
            native.BodyA.Awake = native.BodyB.Awake = true;
    }
}
