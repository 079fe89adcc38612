using System.Diagnostics;
using System.Runtime;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Lab.Bench;

/// <summary>The cost of rules, engine and physics in the busy round, with nothing drawn.</summary>
internal static class UpdateBench
{
    private const int Rounds = 20;
    private const int TrialRounds = 3;

    /// <summary>Rounds are played unmeasured for this long first, while the runtime compiles and optimises them.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(4);

    /// <summary>Longer than the runtime waits before it begins to optimise.</summary>
    private static readonly TimeSpan CompilerLull = TimeSpan.FromMilliseconds(250);

    public static BusyRound Heaviest(BusyRound[] candidates)
    {
        WarmUp(candidates);
        return candidates.OrderByDescending(TicksAFrame).First();

        static double TicksAFrame(BusyRound round) =>
            Enumerable.Range(1, TrialRounds).Select(seed => PlayOnce(round, seed))
                .Average(cost => cost.Updating.Ticks / cost.Frames);
    }

    public static Readings Measure(BusyRound round)
    {
        WarmUp(round);
        Cost[] costs = [.. Enumerable.Range(1, Rounds).Select(seed => PlayOnce(round, seed, awaitsCompiler: true))];
        double frames = costs.Sum(cost => cost.Frames);
        double updating = costs.Sum(cost => cost.Updating.TotalMicroseconds);
        double library = costs.Sum(cost => cost.Library.TotalMicroseconds);
        return new Readings
        {
            ["stepRatio"] = updating / library,
            ["simSpeed"] = costs.Sum(cost => cost.GameSeconds) / costs.Sum(cost => cost.OnOneCore.TotalSeconds),
            ["updateMicroseconds"] = updating / frames,
            ["libraryMicroseconds"] = library / frames,
        };
    }

    private static void WarmUp(params BusyRound[] rounds)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < rounds.Length || clock.Elapsed < WarmUpTime; i++)
            PlayOnce(rounds[i % rounds.Length], seed: 0);
    }

    /// <summary>Starting a game has the runtime optimise its loading code in the background: no part of a round.</summary>
    private static void AwaitCompiler()
    {
        long compiled;
        do
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(CompilerLull);
        }
        while (JitInfo.GetCompiledMethodCount() != compiled);
    }

    private static Cost PlayOnce(BusyRound round, int seed, bool awaitsCompiler = false)
    {
        var updating = new Stopwatch();
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed, RunFrame = TimeFrame });
        round.Launch(game);
        if (awaitsCompiler)
            AwaitCompiler();

        updating.Reset();
        (GameTime time, PhysicsWorld physics) = (game.App.Time, game.App.Physics);
        (long frame, float now, TimeSpan library) = (time.FrameCount, time.Now, physics.LibraryTime);
        (TimeSpan processor, long began) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        game.AwaitRoundEnd();

        // What the runtime's other threads did meanwhile would have had to share the one core.
        TimeSpan[] spent = [Stopwatch.GetElapsedTime(began), Environment.CpuUsage.TotalTime - processor];
        return new Cost(time.FrameCount - frame, time.Now - now, updating.Elapsed, physics.LibraryTime - library, spent.Max());

        void TimeFrame(Application app, double seconds)
        {
            updating.Start();
            app.Step(seconds);
            updating.Stop();
        }
    }

    private readonly record struct Cost(long Frames, double GameSeconds, TimeSpan Updating, TimeSpan Library, TimeSpan OnOneCore);
}
