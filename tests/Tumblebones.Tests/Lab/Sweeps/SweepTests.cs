/*
 * Checks the sweep, which plays one round and reports it as a line of JSON, and the FaultWatch,
 * which names what went wrong in a round. The sweep tests compare whole lines or the reported
 * fault; the watch tests disturb a running round by hand and ask for the fault at a chosen time.
 */
using System.Text.Json;
using Tumblebones.Content.Levels;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;
using Tumblebones.Lab.Sweeps;

namespace Tumblebones.Tests.Lab.Sweeps;

public sealed class SweepTests
{
    private const int PistonHall = 9;
    private const int Bus = 7;

    [Fact]
    public void A_round_goes_the_same_for_the_same_seed_and_even_pistons_press_no_part_into_the_ground()
    {
        string line = Sweep.Play(PistonHall, Bus, power: 1, seed: 1).ToJson();

        Assert.Equal(line, Sweep.Play(PistonHall, Bus, power: 1, seed: 1).ToJson());
        Assert.EndsWith("\"endedBy\":\"rest\",\"fault\":null}", line);
        Assert.Equal(["level", "vehicle", "power", "seconds", "score", "bones", "tears", "vehicleBreaks", "endedBy", "fault"],
            JsonElement.Parse(line).EnumerateObject().Select(member => member.Name));
    }

    /// <summary>
    /// Levels count from 0, so Count is one past the last. The exception must come back in the
    /// report instead of ending the sweep.
    /// </summary>
    [Fact]
    public void An_exception_is_a_fault() =>
        Assert.Contains("no such level", Sweep.Play(LevelCatalogue.Count, Bus, power: 1, seed: 1).Fault);

    /// <summary>
    /// Only the depth differs: 30 below zero is still within the level's bounds, while 5000 below
    /// is far outside them.
    /// </summary>
    [Theory]
    [InlineData(-60, -30, "inside the ground")]
    [InlineData(-60, -5000, "outside the level")]
    public void A_doll_out_of_place_is_a_fault(float x, float y, string fault)
    {
        using var game = new HeadlessGame();
        FaultWatch watch = Watch(game);

        game.Find<Doll>().At(x, y);

        Assert.Contains(fault, watch.Check(seconds: 5));
    }

    [Fact]
    public void A_broken_joint_is_a_fault_only_at_the_start()
    {
        using var game = new HeadlessGame();
        FaultWatch watch = Watch(game);

        game.Find<VehicleWheel>().Require<Joint>().Remove();
        game.Step();

        // The same broken joint counts at 0.1 seconds but no longer at 0.3, when a crash may have
        // broken it.
        Assert.Contains("broke at the start", watch.Check(seconds: 0.1f));
        Assert.Null(watch.Check(seconds: 0.3f));
    }

    private static FaultWatch Watch(HeadlessGame game)
    {
        game.EnterRound(vehicle: Bus);
        var watch = new FaultWatch(game.App.Physics, LevelCatalogue.BoundsOf(0), game.Find<Doll>(), game.Find<Vehicle>());
        // The untouched round must be without fault, or a later one could not be blamed on what
        // the test did.
        Assert.Null(watch.Check(seconds: 0));
        return watch;
    }
}
