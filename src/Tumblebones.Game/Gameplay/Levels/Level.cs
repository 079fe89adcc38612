using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Progression.Challenges;

namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>The root of every level, built in or made by the player.</summary>
public sealed class Level : Component
{
    public static readonly Color GroundColor = Color.FromBytes(75, 76, 78);

    /// <summary>Names the level's best score, its analytics event and its shop item.</summary>
    public int LevelId { get; init; }

    /// <summary>Where the doll stands alone. A custom level has its start in its record instead.</summary>
    public Transform? NoVehicleSpawn { get; init; }

    /// <summary>Where doll and vehicle stand together.</summary>
    public Transform? VehicleSpawn { get; init; }

    /// <summary>The lower and upper end of the x range in which a <see cref="RandomHexagon"/> scatters its children.</summary>
    public Vector2 XBound { get; init; }

    /// <summary>The same for y.</summary>
    public Vector2 YBound { get; init; }

    /// <summary>The level's challenge, if it has one.</summary>
    public UnlockMission? SpecialUnlock { get; init; }

    /// <summary>The prop slots that were active when the level was created.</summary>
    public IReadOnlyList<PropPlacer> Placers { get; private set; } = [];

    public bool HasPlacers => Placers.Count > 0;

    public Vector2 SpawnPoint(bool hasVehicle) => ((hasVehicle ? VehicleSpawn : NoVehicleSpawn) ?? Transform).Position;

    /// <summary>Tells the camera what to frame in prop mode.</summary>
    public void ExportPropPlacers(IngameCamera camera) => ForEachPlacer(placer => camera.LoadedPropPlacers.Add(placer.Transform));

    public void ShowPropPlacers() => ForEachPlacer(placer => placer.Show());

    public void HidePropPlacers() => ForEachPlacer(placer => placer.Hide());

    public void ClearProps() => ForEachPlacer(placer => placer.RemoveProp());

    /// <summary>Makes the level ready for another round. What has been blown up stays gone.</summary>
    public void ResetLevel()
    {
        SpecialUnlock?.DoneFromStart = SpecialUnlock.DoneMission;
        ForEachPlacer(placer => placer.ResetProp());

        // What has been fired is no longer below the level, and neither are props, so the whole scene is searched.
        App.Scenes.FindAll<Arrow>().ForEach(arrow => arrow.Owner.Destroy());
        App.Scenes.FindAll<ExplodingBlade>().ForEach(blade => blade.Owner.Destroy());
        App.Scenes.FindAll<ArrowTurret>().ForEach(turret => turret.ResetObject());
        App.Scenes.FindAll<ArrowShower>().ForEach(shower => shower.AllowShoot());
        App.Scenes.FindAll<BladeTurret>().ForEach(turret => turret.AllowShoot());
        App.Scenes.FindAll<Boxing>().ForEach(glove => glove.ResetBoxing());
    }

    protected override void OnCreate()
    {
        Placers = GetAllInChildren<PropPlacer>();
        HidePropPlacers();
        foreach (Ground ground in GetAllInChildren<Ground>())
            ground.Get<Visual>()?.Color = GroundColor;
    }

    private void ForEachPlacer(Action<PropPlacer> action)
    {
        foreach (PropPlacer placer in Placers)
            action(placer);
    }
}
