/*
 * Times the commits of one preferences store in a temporary folder, first with only the balance
 * changed, then with the owed record changed too. Both passes go through Time, which returns the
 * mean microseconds per commit, so the gap between the two readings is the record's cost.
 */
using System.Diagnostics;

namespace Tumblebones.Lab.Bench;

/// <summary>
/// What the record of owed rewards adds to a frame's commit: a frame that changes the balance alone, against one that
/// also rewrites the record, as a round's payout does.
/// </summary>
public static class CommitBench
{
    private const int Commits = 2000;

    public static Readings Measure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tumblebones-bench-");
        try
        {
            using var store = Preferences.Open(Path.Combine(folder.FullName, "save.db"), _ => { });
            string[] records =
            [
                "",
                """[{"id":41,"source":"Round","reward":{"coins":105},"isEarned":true}]""",
                """[{"id":41,"source":"Round","reward":{"coins":105},"isEarned":true},{"id":42,"source":"RoundProgress","reward":{"task":0,"progress":1}},{"id":43,"source":"MissionStage","reward":{"kits":[2,2,2]}}]""",
            ];
            double plain = Time(store, frame => store.SetInt("Coin", frame));
            return new()
            {
                ["commitMicros"] = plain,
                ["owedCommitMicros"] = Time(store, frame =>
                {
                    store.SetInt("Coin", frame);
                    // Frames take records 0, 1, 2 and then 0 again, so no commit is handed the
                    // record that the one before it stored.
                    store.SetString("Owed", records[frame % records.Length]);
                }),
            };
        }
        finally
        {
            // The store is declared inside the try block, so it is disposed before its folder
            // goes.
            folder.Delete(recursive: true);
        }
    }

    private static double Time(Preferences store, Action<int> change)
    {
        var watch = new Stopwatch();
        for (int frame = 0; frame < Commits; frame++)
        {
            // The change is made while the watch stands still, so only the commit counts.
            change(frame);
            watch.Start();
            store.Commit();
            watch.Stop();
        }
        return watch.Elapsed.TotalMicroseconds / Commits;
    }
}
