/*
 * Fixes the order of the vehicles and, in Register, publishes from it the shop's price list and
 * each vehicle's template and icon, all matched by ID.
 */
using System.Text.Json;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Vehicles;

/// <summary>The vehicles that the player can buy. A vehicle's ID is its place in the list.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// Inserting or reordering changes the ID of what follows: the school bus is 7 because seven
    /// come before it.
    /// </summary>
    internal static IReadOnlyList<VehicleDesign> Designs { get; } =
    [
        Bikes.Bicycle, Cars.OldCar, Bikes.Motorbike, Launchers.Ball, Cars.FashionCar,
        Launchers.Cannon, Bikes.SportBike, Trucks.SchoolBus, Launchers.Firework, Cars.DraculaCar,
        Cars.NoelCar, Trucks.ArmoredCar, Cars.SuperCar, Bikes.SuperBike, Launchers.Saucer,
    ];

    /// <summary>
    /// Must stay below Designs, for static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Template<Vehicle>> Templates { get; } =
        [.. Designs.Select((design, id) => new Template<Vehicle>(() => new VehicleRig(design, id).Build()))];

    public static void Register(Application app)
    {
        app.Resources.Add("Config/Vehicle",
            () => JsonSerializer.Serialize(Designs.Select((design, id) => new { ID = id, design.Name, design.Price })));
        foreach ((int id, Template<Vehicle> template) in Templates.Index())
        {
            app.Resources.Add(SHOP_TYPE.VEHICLE.TemplatePath(id), template);
            // Built inside the lambda, so registering alone builds no vehicle.
            app.Resources.Add(SHOP_TYPE.VEHICLE.IconPath(id), () => Sprite.Of(template.Build()));
        }
    }
}
