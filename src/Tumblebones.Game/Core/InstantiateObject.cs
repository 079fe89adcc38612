namespace Tumblebones.Game.Core;

/// <summary>The base of every item that can be spawned: doll, vehicle, kit and prop.</summary>
public abstract class InstantiateObject : Component
{
    /// <summary>The catalogue ID, which also ends the item's resource paths.</summary>
    public int Id { get; init; }

    /// <summary>In coins.</summary>
    public int Price { get; init; }

    public string ItemName { get; init; } = "";
}
