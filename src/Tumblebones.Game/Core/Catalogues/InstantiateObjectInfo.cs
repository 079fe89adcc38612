namespace Tumblebones.Game.Core.Catalogues;

/// <summary>One row of a catalogue.</summary>
/// <param name="Price">In coins.</param>
public sealed record InstantiateObjectInfo(int Id, string Name, int Price);
