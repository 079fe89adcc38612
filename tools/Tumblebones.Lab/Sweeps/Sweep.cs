/*
 * Builds a list of level, vehicle and power combinations and plays them in parallel, each in a
 * headless game that is disposed afterwards. PlayAll hands each combination to Play, which enters
 * the round and lets Measure launch the doll, run to the post-game state and read the results. The
 * rounds share no game object, and an exception becomes a Fault in the report, so one failed round
 * doesn't stop the others.
 */
using System.Collections.Concurrent;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Vehicles;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Lab.Sweeps;

/// <summary>Plays rounds in the real gameplay scene, and measures them.</summary>
public static class Sweep
{
    /// <summary>The game time after which a round is ended whatever the doll does.</summary>
    private const float Limit = 90;

    /// <summary>Every level with no vehicle and with each vehicle, at each power, on all cores.</summary>
    public static IEnumerable<RoundReport> PlayAll(int seed, IReadOnlyList<float> powers)
    {
        // The vehicle range starts at the id for none, hence the extra one in its count: with
        // three templates and -1 for none it gives -1, 0, 1, 2.
        List<RoundReport> rounds =
        [
            .. from level in Enumerable.Range(0, LevelCatalogue.Count)
               from vehicle in Enumerable.Range(Items.NoneId, VehicleCatalogue.Templates.Count + 1)
               from power in powers
               select new RoundReport(level, vehicle, power),
        ];
        // Load balancing hands out rounds as workers become free, since rounds differ in length,
        // and AsOrdered keeps results in list order. The query is lazy: nothing plays until the
        // caller enumerates it.
        return Partitioner.Create(rounds, loadBalance: true).AsParallel().AsOrdered()
            .Select(round => Play(round.Level, round.Vehicle, round.Power, seed));
    }

    /// <summary>One round in a game of its own, so that it goes the same alone as in a sweep.</summary>
    public static RoundReport Play(int level, int vehicle, float power, int seed)
    {
        var report = new RoundReport(level, vehicle, power);
        try
        {
            // Seed 1, level 2 and vehicle -1 give (1 * 100 + 2) * 100 - 1 = 10199. Power is left
            // out, so rounds that differ only in power share a seed. A large seed wraps round
            // instead of throwing.
            using var game = new HeadlessGame(new HeadlessOptions { Seed = unchecked((seed * 100 + level) * 100 + vehicle) });
            return Measure(game, game.EnterRound(level, vehicle), report);
        }
        catch (Exception error)
        {
            return report with { Fault = $"{error.GetType().Name}: {error.Message}" };
        }
    }

    private static RoundReport Measure(HeadlessGame game, GameController round, RoundReport report)
    {
        Doll doll = game.Find<Doll>();
        Vehicle? vehicle = game.App.Scenes.Find<Vehicle>();
        var watch = new FaultWatch(game.App.Physics, LevelCatalogue.BoundsOf(report.Level), doll, vehicle);
        game.Launch(report.Power);

        (float seconds, string? fault) = (0, null);
        game.RunUntil(() =>
        {
            // The subtraction binds before the ??, so this stays 0 while StartSimulateTime is
            // null.
            seconds = game.App.Time.Now - doll.StartSimulateTime ?? 0;
            // Keeps the first fault: once one is set, Check is no longer called, but the round
            // plays on to its end.
            fault ??= watch.Check(seconds);
            return round.State == GAMESTATE.POSTGAME;
        }, RoundDriver.LongestRound);

        Score score = round.ScoreOf(isPlayer1: true);
        return report with
        {
            Seconds = MathF.Round(seconds, 2),
            Score = score.TotalScore,
            Kinds =
            [
                score.DamageScore, score.AirScore, score.FlipScore,
                score.BoneBreakScore, score.VehicleScore, score.DismemberScore,
            ],
            Bones = doll.ListBreakPart.Count,
            Tears = doll.ListTearedPart.Count,
            VehicleBreaks = vehicle?.TotalBreaks ?? 0,
            EndedBy = seconds < Limit ? RoundReport.AtRest : RoundReport.AtLimit,
            Fault = fault,
        };
    }
}
