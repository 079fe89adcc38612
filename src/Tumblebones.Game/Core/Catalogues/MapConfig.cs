namespace Tumblebones.Game.Core.Catalogues;

/// <summary>The catalogue of built-in levels.</summary>
public sealed class MapConfig() : Catalogue<MapConfig>("Config/Map");
