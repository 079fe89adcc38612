namespace Tumblebones.Game.Core;

/// <summary>The kinds of thing that can be bought or won. The names are part of the save data.</summary>
public enum SHOP_TYPE
{
    NONE,
    DOLL,
    VEHICLE,
    KIT,
    PROP,
    COIN,
    LEVEL,
}
