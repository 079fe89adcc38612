using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>A doll with its vehicle and kit. If the template of a new doll or vehicle is missing, the old one stays.</summary>
/// <param name="spawnPoint">Where the doll starts, given whether it has a vehicle.</param>
public sealed class Rider(bool isPlayer1, Func<bool, Vector2> spawnPoint)
{
    public Doll? Doll { get => field.OrNull(); private set; }
    public Vehicle? Vehicle { get => field.OrNull(); private set; }

    /// <summary>None once it has blown up.</summary>
    public Kit? Kit { get => field.OrNull(); private set; }

    public int LastDollId { get; private set; }
    public int LastVehicleId { get; private set; } = Items.NoneId;
    public int LastKitId { get; private set; } = Items.NoneId;

    /// <summary>The pose that is taken up again when the doll is rebuilt.</summary>
    public int LastSelectedPose { get; private set; }

    /// <summary>The picture that every doll of this rider wears; none for the skin's own face.</summary>
    public Picture? Face
    {
        get;
        set
        {
            field = value;
            Doll?.SetFace(value);
        }
    }

    /// <param name="normalize">Whether the pose is forgotten.</param>
    public void CreateDoll(int id, bool normalize)
    {
        if (Build<Doll>(SHOP_TYPE.DOLL, id) is not { } doll)
            return;

        Doll? old = Doll;
        LastSelectedPose = old?.CurrentPose ?? LastSelectedPose;
        doll.IsPlayer1 = isPlayer1;
        (Doll, LastDollId) = (Spawn(doll.Named("Doll"), isPlayer1 ? Layers.Player1 : Layers.Player2, Vehicle is not null), id);
        doll.PushStart.SetActive(Vehicle is null);
        doll.LoadPose(normalize ? "" : old?.SavedPrefix ?? "", normalize ? 0 : LastSelectedPose);
        doll.SetFace(Face);
        Kit?.Attach(doll);
        Discard(old);
    }

    /// <param name="id">Below 0 for no vehicle.</param>
    public void CreateVehicle(int id)
    {
        Vehicle? vehicle = id < 0 ? null : Build<Vehicle>(SHOP_TYPE.VEHICLE, id);
        if (id >= 0 && vehicle is null)
            return;

        if (Vehicle is not null && id != LastVehicleId)
            LastSelectedPose = 0;
        Discard(Vehicle);
        (Vehicle, LastVehicleId) = (vehicle, id);
        if (vehicle is not null)
        {
            vehicle.IsPlayer1 = isPlayer1;
            Spawn(vehicle.Named("Vehicle"), isPlayer1 ? Layers.Vehicle1 : Layers.Vehicle2, hasVehicle: true);
        }

        Doll?.At(spawnPoint(vehicle is not null)).PushStart.SetActive(vehicle is null);
        Doll?.LoadPose(vehicle?.Prefix ?? DollAnima.NoVehicle, LastSelectedPose);
    }

    /// <param name="id">Below 0 for no kit.</param>
    public void CreateKit(int id)
    {
        Discard(Kit);
        (Kit, LastKitId) = (null, id);
        if (Doll is null || GetTemplate(GameFlowData.Instance.KitPoolTemplate, id) is not { } template)
            return;
        Kit = template.Instantiate().Require<Kit>();
        Kit.Attach(Doll);
    }

    /// <param name="power">From 0 to 1.</param>
    public void Launch(float power)
    {
        if (Doll is not { } doll)
            return;
        doll.StartSimulate(power, Vehicle);
        Kit?.StartSimulate(doll);
    }

    private static Template<InstantiateObject>? GetTemplate(IEnumerable<Template<InstantiateObject>> pool, int id) =>
        id < 0 ? null : pool.FirstOrDefault(template => template.Prototype.Id == id);

    private static T? Build<T>(SHOP_TYPE type, int id) where T : InstantiateObject =>
        GameManager.Instance.LoadAsset<T>(type.TemplatePath(id))?.Build();

    /// <summary>Switched off at once, so that it cannot touch its successor in what is left of the frame.</summary>
    private static void Discard(InstantiateObject? item) => item?.Hidden().Owner.Destroy();

    private T Spawn<T>(T item, int layer, bool hasVehicle) where T : InstantiateObject
    {
        Application.Current.Scenes.Spawn(item.At(spawnPoint(hasVehicle)).OnLayer(layer));
        GroundDetector.CreateGDLinks(item.Transform);
        return item;
    }
}
