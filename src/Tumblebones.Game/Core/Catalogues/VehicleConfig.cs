namespace Tumblebones.Game.Core.Catalogues;

/// <summary>The catalogue of vehicles.</summary>
public sealed class VehicleConfig() : Catalogue<VehicleConfig>("Config/Vehicle");
