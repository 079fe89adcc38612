namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>How a launched doll holds itself.</summary>
public enum DOLL_SIMULATE_STATE
{
    /// <summary>Frozen in the pose it has.</summary>
    ON_VEHICLE,

    /// <summary>Curled up against the ground.</summary>
    GROUND_DEFEND,

    /// <summary>Stretched out.</summary>
    FLY_UP,

    /// <summary>Flailing.</summary>
    FLY_DOWN,

    /// <summary>Limp.</summary>
    RELAX,
}
