using Tumblebones.Content.Vehicles;

namespace Tumblebones.Tests.Game.Gameplay.Vehicles;

/// <summary>Finds vehicles by name, so that tests need not know the catalogue's order.</summary>
internal static class VehicleIds
{
    /// <summary>The catalogue ID of the vehicle with this pose set.</summary>
    public static int Of(string poseSet) =>
        VehicleCatalogue.Templates.Select(template => template.Build()).First(vehicle => vehicle.Prefix == poseSet).Id;
}
