namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>A part that the engine turns.</summary>
public sealed class VehicleWheel : VehiclePart
{
    /// <summary>None once the wheel has come off.</summary>
    private HingeJoint? WheelHingeJoint { get => field.OrNull(); set; }

    /// <param name="amount">The power, from 0 to 1, which scales both the speed and the torque.</param>
    public void StartWheel(float targetVelocity, float force, float amount)
    {
        WheelHingeJoint?.Motor = new HingeMotor(targetVelocity * amount, force * amount, FreeSpin: true);
        WheelHingeJoint?.UsesMotor = true;
    }

    public void StopWheel() => WheelHingeJoint?.UsesMotor = false;

    protected override void OnCreate() => WheelHingeJoint = Get<HingeJoint>();
}
