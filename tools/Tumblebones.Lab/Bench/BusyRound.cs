using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Core.Catalogues;

namespace Tumblebones.Lab.Bench;

/// <summary>The round that is measured: a level and a vehicle, from a launch at full power to the round's own end.</summary>
internal sealed record BusyRound(int Level, int Vehicle)
{
    /// <summary>
    /// The largest vehicle is the one whose drawing covers the largest rectangle. The heaviest level is found by playing them
    /// all with it: the one whose frames take the longest to update.
    /// </summary>
    public static BusyRound Choose(int? level)
    {
        (int vehicle, int levels) = ReadCatalogues();
        return level is { } given
            ? new BusyRound(given, vehicle)
            : UpdateBench.Heaviest([.. Enumerable.Range(0, levels).Select(id => new BusyRound(id, vehicle))]);
    }

    public void Launch(HeadlessGame game)
    {
        game.EnterRound(Level, Vehicle);
        game.Launch();
    }

    private static (int LargestVehicle, int Levels) ReadCatalogues()
    {
        using var game = new HeadlessGame();
        return (Enumerable.Range(0, VehicleCatalogue.Templates.Count).MaxBy(AreaOf), MapConfig.Instance.Data.Count);

        static float AreaOf(int vehicle)
        {
            Vector2 size = Sprite.Of(VehicleCatalogue.Templates[vehicle].Build()).Size;
            return size.X * size.Y;
        }
    }
}
