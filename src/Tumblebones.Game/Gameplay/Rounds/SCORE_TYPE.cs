namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>What points are given for.</summary>
public enum SCORE_TYPE
{
    DAMAGE,
    AIR,
    FLIP,
    BONEBREAK,

    /// <summary>Pieces broken off the vehicle.</summary>
    VEHICLE,

    /// <summary>Body parts torn off.</summary>
    DISMEMBER,
}
