namespace Tumblebones.Game.Core.Grids;

/// <summary>The base of a grid's cells.</summary>
public abstract class GridItem : Component;
