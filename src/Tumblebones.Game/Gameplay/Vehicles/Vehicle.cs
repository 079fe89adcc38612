using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Speed;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>A tree of jointed bodies that a doll rides. It stands still until its engine starts; any joint can break.</summary>
public class Vehicle : InstantiateObject
{
    /// <summary>The tag of a body that stands with a vehicle but is no part of it.</summary>
    public const string CustomItemTag = "CustomItem";

    /// <summary>A part is a wheel when its name contains this.</summary>
    public const string WheelName = "Wheel";

    private const float HighestEnginePitch = 5;

    private readonly List<VehiclePart> _parts = [];
    private readonly List<VehicleWheel> _wheels = [];
    private float _timeRun;

    public Vehicle(VehicleSetup setup) => (Setup, Id, Price, ItemName) = (setup, setup.Id, setup.Price, setup.ItemName);

    public VehicleSetup Setup { get; }

    /// <summary>The pose set of the doll that rides it.</summary>
    public string Prefix => Setup.Prefix;

    /// <summary>The wheels' speed at full power, in degrees a second counter-clockwise.</summary>
    public float TargetVelocity { get; init; }

    /// <summary>The torque of each wheel's motor at full power.</summary>
    public float Force { get; init; }

    /// <summary>A body that is pushed for as long as the engine runs.</summary>
    public Body? MoveBody { get => field.OrNull(); init; }

    /// <summary>That push at full power, in the body's own axes.</summary>
    public Vector2 MoveBodyForce { get; init; }

    /// <summary>How many times more firmly than usual a doll holds on to it.</summary>
    public int HoldMultiple => Setup.HoldMultiple;

    /// <summary>False for the opponent's vehicle in a match.</summary>
    public bool IsPlayer1 { get; set; } = true;

    public bool AllowSound { get; set; } = true;

    /// <summary>In tree order, so the main body comes first.</summary>
    public IReadOnlyList<VehiclePart> Parts => _parts;

    public VehiclePart PartToPush => _parts[0];
    public AudioSource? EngineAudio { get => field.OrNull(); private set; }
    public bool Running { get; private set; }

    /// <summary>Whether it is under power, be it that of its engine or of a launch of its own.</summary>
    public bool IsFiring => Running || IsLaunching;

    /// <summary>That of its launch, of whatever kind, from 0 to 1.</summary>
    public float LaunchPower { get; private set; }

    /// <summary>The number of its joints that have broken.</summary>
    public int TotalBreaks { get; private set; }

    /// <summary>Only the player's own vehicle is heard.</summary>
    internal bool IsAudible => IsPlayer1 && MaySound;

    private protected bool IsLaunching { get; set; }
    private protected bool MaySound => AllowSound && PlayerPersistentData.Existing is { Sound: true };

    /// <summary>Sets off whatever moves it, be it its engine or a launch of its own.</summary>
    /// <param name="amount">The power, from 0 to 1.</param>
    /// <param name="doll">The rider, who has just taken hold.</param>
    public void Launch(float amount, Doll doll)
    {
        LaunchPower = amount;
        StartEngine(amount, doll);
    }

    /// <param name="amount">The power, from 0 to 1.</param>
    /// <param name="doll">The rider, who has just taken hold.</param>
    public virtual void StartEngine(float amount, Doll doll)
    {
        ReleaseParts();
        _wheels.AddRange(_parts.OfType<VehicleWheel>());
        foreach (VehicleWheel wheel in _wheels)
            wheel.StartWheel(TargetVelocity, Force, amount);
        Running = true;
    }

    /// <summary>Lets the wheels roll freely, for good.</summary>
    public void StopEngine()
    {
        foreach (VehicleWheel wheel in _wheels)
            wheel.StopWheel();
        EngineAudio?.Stop();
        Running = false;
    }

    public void OnGameTimeChange(float timeScale)
    {
        foreach (VehiclePart part in _parts)
            part.ChangePitch(timeScale);
    }

    internal void CountBreak() => TotalBreaks++;

    /// <summary>Hands every part over to the simulation.</summary>
    private protected void ReleaseParts()
    {
        foreach (VehiclePart part in _parts)
            part.Transform.SetParent(this);
        foreach (VehiclePart part in _parts)
            part.Body.IsKinematic = false;
    }

    protected override void OnCreate()
    {
        foreach (Body body in GetAllInChildren<Body>().Where(body => body.Owner.Tag != CustomItemTag))
        {
            VehiclePart part = body.Owner.Name.Contains(WheelName, StringComparison.Ordinal)
                ? new VehicleWheel { Vehicle = this }
                : new VehiclePart { Vehicle = this };
            _parts.Add(body.Owner.Add(part));
            part.SetVehiclePart(Setup.BreakForce, Setup.BreakTorque);
            part.SetAudioComponent(Setup.VehicleAudio.Instantiate(part.Transform.Position, parent: part));
        }

        EngineAudio = _parts.FirstOrDefault()?.Get<AudioSource>();
        EngineAudio?.Clip = Setup.VehicleEngine;
    }

    protected override void OnStart()
    {
        // Not before now: whoever spawned it may since have muted it, or given it to the opponent.
        if (IsAudible)
            EngineAudio?.Play();
        TimeManager.Current?.OnGameTimeChange += OnGameTimeChange;
    }

    protected override void OnPhysicsStep()
    {
        if (Running)
            MoveBody?.PushLocal(MoveBodyForce * LaunchPower);
    }

    protected override void OnFrame()
    {
        EngineAudio?.IsPaused = RoundController.Current is { IsHalted: true };
        if (!Running || EngineAudio is not { } engine)
            return;
        _timeRun += Time.Delta;
        engine.Pitch = MathF.Min(1 + _timeRun, HighestEnginePitch);
    }

    protected override void OnDestroy() => TimeManager.Current?.OnGameTimeChange -= OnGameTimeChange;
}
