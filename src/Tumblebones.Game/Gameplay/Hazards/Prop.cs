using Tumblebones.Game.Core;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Something that the player can put into a slot of the level. It stands on the ground at its origin.</summary>
public class Prop : InstantiateObject;
