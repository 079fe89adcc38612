/*
 * Turns the reports of a sweep into a printed summary. The first three bars cover all rounds; the
 * other bars and the table by level cover just those at full power. Bar compares a figure with its
 * range and Row prints a line of the table, both fed by Percent and Median. A missed bar is only
 * printed: nothing is returned or thrown for it.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Sweeps;

/// <summary>Sums a sweep up: the figures that the game is tuned by, against their bars, and each level's typical round.</summary>
internal static class Figures
{
    public static void Write(IReadOnlyList<RoundReport> all, TextWriter output)
    {
        List<RoundReport> full = [.. all.Where(round => round.Power == 1)];
        // With 0 as both ends of the range, a single fault misses the bar.
        Bar("faults", all.Count(round => round.Fault is not null), 0, 0);
        Bar("rounds that end at rest, %", Percent(all, IsAtRest), 95, 100);
        Bar("median length of a round, s", Median(all, round => round.Seconds), 8, 30);
        // Without rounds at full power there are no levels, and Min would throw on the empty
        // sequence.
        if (full.Count == 0)
            return;

        var levels = full.GroupBy(round => round.Level).ToList();
        // Takes the median of each level first and then the lowest, so that one poor level is not
        // hidden by the good ones.
        Bar("full power: lowest median score of a level", levels.Min(level => Median(level, round => round.Score)), 3000);
        Bar("full power: rounds with a broken bone, %", Percent(full, round => round.Bones > 0), 80, 100);
        Bar("full power: rounds with a torn limb, %", Percent(full, round => round.Tears > 0), 20, 70);
        // Rounds without a vehicle are left out of the count as well as the total, since they have
        // no part to lose.
        Bar("full power: vehicles that lose a part, %",
            Percent([.. full.Where(round => round.Vehicle != Items.NoneId)], round => round.VehicleBreaks > 0), 50, 100);

        SCORE_TYPE[] kinds = Enum.GetValues<SCORE_TYPE>();
        output.WriteLine("\nMedians and percentages at full power:");
        Row(["level", "seconds", "at rest", "bone", "torn", "score", .. kinds.Select(kind => $"{kind}".ToLowerInvariant())]);
        foreach (List<RoundReport> level in levels.Select(Enumerable.ToList))
        {
            // Kinds is read by the number of the score type, and a round whose list is too short
            // for it counts as 0.
            Row([level[0].Level, Median(level, round => round.Seconds), Percent(level, IsAtRest),
                Percent(level, round => round.Bones > 0), Percent(level, round => round.Tears > 0),
                Median(level, round => round.Score),
                .. kinds.Select(kind => Median(level, round => round.Kinds.ElementAtOrDefault((int)kind)))]);
        }

        // Both ends belong to the range. The comparison uses the exact value and the print one
        // decimal, so 94.96 against 95 shows as 95 but is missed.
        void Bar(string figure, double value, double least, double most = double.PositiveInfinity)
        {
            string bar = double.IsFinite(most) ? $"{least} to {most}" : $"{least} or more";
            output.WriteLine($"{figure,-44}{value,8:0.#}   {bar,-14}{(value >= least && value <= most ? "met" : "MISSED")}");
        }

        // Numbers are rounded to whole ones in columns ten wide; the format leaves the text of the
        // heading as it is.
        void Row(IEnumerable<object> cells) => output.WriteLine(string.Concat(cells.Select(cell => $"{cell,10:0}")));
    }

    private static bool IsAtRest(RoundReport round) => round.EndedBy == RoundReport.AtRest;

    private static double Percent(IReadOnlyList<RoundReport> rounds, Func<RoundReport, bool> test) =>
        100.0 * rounds.Count(test) / rounds.Count;

    private static double Median(IEnumerable<RoundReport> rounds, Func<RoundReport, double> figure)
    {
        double[] sorted = [.. rounds.Select(figure).Order()];
        // With an odd count both indexes meet in the middle, as 2 and 2 for five rounds; with an
        // even one they are neighbours, as 1 and 2 for four, and their mean is taken.
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
