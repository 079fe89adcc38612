using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Gameplay.Dolls;

// Posing, the launch, and letting go of the vehicle.
public sealed partial class Doll
{
    private const float PushReach = 2;
    private const float PushFactor = 0.25f;
    private const float PushSpread = 0.1f;
    private const float EjectImpulse = 450;

    /// <summary>
    /// A launch, an eject or a punch kicks a few parts, which yank the others along. For this many seconds no joint tears
    /// and no grip slips, or every strong kick would take the doll apart.
    /// </summary>
    private const float BraceSeconds = 0.25f;

    private readonly List<Collider> _nearby = [];
    private VehicleGrip? _grip;
    private Routine? _bracing;

    /// <summary>The strength of a launch without a vehicle.</summary>
    public required float PushForce { get; init; }

    /// <summary>The marker where a launch without a vehicle pushes. It is shown when there is no vehicle.</summary>
    public required Transform PushStart { get; init; }

    /// <summary>The point that the push aims at. The further away, the stronger the push.</summary>
    public required Transform PushEnd { get; init; }

    /// <summary>The grip points, each a child of the part that holds on there.</summary>
    public required IReadOnlyList<Transform> Holders { get; init; }

    /// <summary>The force or torque that loosens a grip, before the vehicle's own factor.</summary>
    public required float HolderBreakForce { get; init; }

    public DollAnima Anima => field ??= Require<DollAnima>();
    public int CurrentPose { get; private set; }

    /// <summary>The pose set in use.</summary>
    public string SavedPrefix { get; private set; } = "";

    /// <summary>The vehicle it was launched on.</summary>
    public Vehicle? HoldingVehicle { get => field.OrNull(); private set; }

    /// <summary>Whether at least one grip still holds.</summary>
    public bool HoldVehicle => _grip is { IsHolding: true };

    /// <summary>The game time of the launch; none before it.</summary>
    public float? StartSimulateTime { get; private set; }

    /// <summary>The round, for as long as it follows this doll's ride.</summary>
    private RoundController? ActiveRound => StartSimulateTime is not null && _round?.Follows(this) == true ? _round : null;

    /// <summary>Plays a pose of the set in use (the current one by default), or the first pose of another set.</summary>
    public void LoadPose(string prefix, int? index = null)
    {
        CurrentPose = prefix == SavedPrefix ? index ?? CurrentPose : 0;
        SavedPrefix = prefix;
        Anima.PlayPose(SavedPrefix, CurrentPose);
    }

    /// <summary>Plays a pose without remembering it.</summary>
    public void LoadPoseBot(string prefix, int index) => Anima.PlayPose(prefix, index);

    public void NextPose() => LoadPose(SavedPrefix, Anima.CheckHasPose(SavedPrefix, CurrentPose + 1) ? CurrentPose + 1 : 0);

    public void PrevPose()
    {
        int previous = CurrentPose - 1;
        LoadPose(SavedPrefix, Anima.CheckHasPose(SavedPrefix, previous) ? previous : Anima.GetMaxPose(SavedPrefix) - 1);
    }

    /// <summary>Turns the posed doll into a ragdoll for good, and launches it on a vehicle or alone.</summary>
    /// <param name="amount">The power, from 0 to 1.</param>
    public void StartSimulate(float amount, Vehicle? vehicle)
    {
        Anima.Disable();
        foreach (DollPart part in _parts.Values)
        {
            part.Transform.SetParent(this);
            part.Body.IsKinematic = false;
        }
        Brace();

        HoldingVehicle = vehicle;
        if (vehicle is null)
        {
            AddArrowForce(amount);
            _startAirTime = Time.Now;
        }
        else
        {
            StartHoldVehicle(vehicle);
            vehicle.Launch(amount, this);
            OnVehicle = true;
        }
        StartSimulateTime = Time.Now;
    }

    /// <summary>Lets go of the vehicle and jumps.</summary>
    public void Eject()
    {
        LetGo();
        Brace();
        Hip.Body.Kick(Vector2.UnitY * EjectImpulse);
    }

    internal void LetGo() => _grip?.Release(Time.Now);

    private void StartHoldVehicle(Vehicle vehicle) => _grip = new VehicleGrip(this, vehicle, App.Physics);

    private void AddArrowForce(float amount)
    {
        App.Physics.OverlapCircle(PushStart.Position, PushReach, _nearby);
        if (_nearby.Count == 0)
            return;

        float strength = App.Random.Range(1 - PushSpread, 1 + PushSpread) * PushForce * amount * PushFactor;
        foreach (Collider collider in _nearby)
            collider.Get<DollPart>()?.Body.Kick((PushEnd.Position - PushStart.Position) * strength, PushStart.Position);
        PushStart.SetActive(false);
    }

    /// <summary>Lets nothing tear or slip for <see cref="BraceSeconds"/>.</summary>
    internal void Brace()
    {
        SetJointStrength(float.PositiveInfinity);
        _bracing?.Stop();
        _bracing = After(BraceSeconds, () =>
        {
            SetJointStrength(PartJointBreakForce);
            _grip?.SetStrength(HolderBreakForce * (HoldingVehicle?.HoldMultiple ?? 1));
        });
    }

    private void SetJointStrength(float strength)
    {
        foreach (DollPart part in _parts.Values)
            part.SetJointStrength(strength);
    }
}
