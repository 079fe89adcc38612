using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Front.Menus;

/// <summary>The silent show behind the menu: every few seconds some doll is launched on some vehicle.</summary>
public sealed class PhysicVisualMenu : Component
{
    private const float Interval = 5;
    private const float LaunchDelay = 0.1f;
    private const float LeastPower = 0.8f;
    private const int PairsKept = 6;

    /// <summary>How near the start a vehicle may still lie when the next pair comes, in world units.</summary>
    private const float StartReach = 10;

    private readonly Queue<Doll> _dollCreates = [];
    private readonly Queue<Vehicle> _vehicleCreates = [];

    public required IReadOnlyList<Template<Doll>> SpawnableDollTemplates { get; init; }
    public required IReadOnlyList<Template<Vehicle>> SpawnableVehicleTemplates { get; init; }

    /// <summary>Its local position is where each pair starts.</summary>
    public required Transform PointSpawn { get; init; }

    /// <summary>The doll of the newest pair.</summary>
    public Doll? Doll { get; private set; }

    public Vehicle? Vehicle { get; private set; }

    protected override void OnStart() => Every(0, Interval, Spawn);

    private void Spawn()
    {
        // A cannon's carriage or a rocket's stand stays at the start, where the next rider would sit in it.
        foreach (Transform part in _vehicleCreates.SelectMany(left => left.Transform.Children).Where(LiesAtStart))
            part.Owner.SetActive(false);

        Doll doll = App.CosmeticRandom.Pick(SpawnableDollTemplates).Build();
        Vehicle vehicle = App.CosmeticRandom.Pick(SpawnableVehicleTemplates).Build();
        doll.AllowSound = vehicle.AllowSound = false;
        this.Containing(doll.At(PointSpawn.LocalPosition), vehicle.At(PointSpawn.LocalPosition));
        vehicle.EngineAudio?.Stop();
        doll.PushStart.SetActive(false);
        doll.LoadPose(vehicle.Prefix, 0);

        _dollCreates.Enqueue(Doll = doll);
        _vehicleCreates.Enqueue(Vehicle = vehicle);
        After(LaunchDelay, () => Launch(doll, vehicle));
    }

    private bool LiesAtStart(Transform part) => Vector2.Distance(part.Position, PointSpawn.Position) < StartReach;

    private void Launch(Doll doll, Vehicle vehicle)
    {
        if (_dollCreates.Count > PairsKept)
        {
            App.Pool.Recycle(_dollCreates.Dequeue());
            App.Pool.Recycle(_vehicleCreates.Dequeue());
        }
        doll.StartSimulate(App.CosmeticRandom.Range(LeastPower, 1), vehicle);
    }
}
