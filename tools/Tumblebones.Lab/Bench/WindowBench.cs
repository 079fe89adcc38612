using System.Diagnostics;
using Tumblebones.Content;
using Tumblebones.Desktop.Devices;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Lab.Bench;

/// <summary>All that is measured with the window open and the sound playing, in one run of the game from its start.</summary>
internal sealed class WindowBench(TimedWindow window, HeadlessGame game, BusyRound round)
{
    private const double MiB = 1 << 20;
    private const int FirstTrips = 10;
    private const int AllTrips = 100;

    /// <summary>How long the doll flies on each trip.</summary>
    private const float TripSeconds = 1;

    /// <summary>What a real start gives the work on other threads, while these unpaced frames rush through it.</summary>
    private static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(3);

    private readonly Readings _readings = [];

    public static Readings Measure(BusyRound round, bool isQuick)
    {
        WarmUp.Start(isFirstRun: true);
        using var window = new TimedWindow();
        using var game = new HeadlessGame(window.Options);
        using var audio = new AudioDevice(game.App.Audio);
        Thread.Sleep(StartUpTime);
        return new WindowBench(window, game, round).Measure(isQuick);
    }

    private Readings Measure(bool isQuick)
    {
        MeasureBusyRound();
        if (!isQuick)
            MeasureTrips();
        MeasureScale();
        MeasureOtherScenes();
        _readings["peakMiB"] = Process.GetCurrentProcess().PeakWorkingSet64 / MiB;
        return _readings;
    }

    /// <summary>It is the first round that the process plays, so whatever happens on first use is in it.</summary>
    private void MeasureBusyRound()
    {
        const float EmptySeconds = 5;
        using var nothing = new HeadlessHost(options: window.Options);

        // An empty window shows the same all the time, and is drawn for the cost of a frame that has to be.
        FrameTimes empty = window.Time(() => nothing.Run(EmptySeconds), isDrawnInFull: true);

        round.Launch(game);
        var frames = new FrameTimes();
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        window.Time(game.AwaitRoundEnd, frames);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        window.Time(() => nothing.Run(EmptySeconds), empty, isDrawnInFull: true);

        _readings["frameRatio"] = frames.Median / empty.Median;
        _readings["hitchRatio"] = frames.Percentile(99) / frames.Median;
        _readings["bytesPerFrame"] = (double)allocated / frames.Count;
        _readings["emptyMedianMs"] = empty.Median;
        _readings["roundFrames"] = frames.Count;
        frames.Report("round", _readings);
    }

    /// <summary>The bench forces no collection of its own: the memory is what the system would show at that moment.</summary>
    private void MeasureTrips()
    {
        double first = ResidentAfter(FirstTrips);
        double last = ResidentAfter(AllTrips - FirstTrips);
        (_readings["leakMiB"], _readings["tenthTripMiB"], _readings["hundredthTripMiB"]) = (last - first, first, last);

        double ResidentAfter(int trips)
        {
            for (int i = 0; i < trips; i++)
            {
                round.Launch(game);
                game.Run(TripSeconds);
                game.Enter(SceneNames.Menu);
            }
            return Environment.WorkingSet / MiB;
        }
    }

    /// <summary>The two levels take turns, so that a change in the machine's load falls on both.</summary>
    private void MeasureScale()
    {
        const int Turns = 3;
        (FrameTimes few, FrameTimes many) = (new(), new());
        for (int turn = 0; turn < Turns; turn++)
        {
            Watch(100, few);
            Watch(1000, many);
        }
        _readings["scaleRatio"] = many.Median / few.Median;
        (_readings["hundredItemsMs"], _readings["thousandItemsMs"]) = (few.Median, many.Median);

        void Watch(int items, FrameTimes times)
        {
            game.EnterRound(ItemField.Of(items));
            window.Time(() => game.Run(3), times);
        }
    }

    /// <summary>These have no bars, but a player would feel a stutter in them just as well.</summary>
    private void MeasureOtherScenes()
    {
        const float Seconds = 15;
        game.Enter(SceneNames.Menu);
        window.Time(() => game.Run(Seconds)).Report("menu", _readings);

        game.EnterMatch(round.Level);
        game.Launch();
        window.Time(() => game.Run(Seconds)).Report("match", _readings);

        PlayerPersistentData.Instance.CustomLevel = ItemField.Of(1000);
        game.Enter(SceneNames.Editor);
        game.MovePointer(game.App.Screen.Size / 2);
        window.Time(ZoomOutAndIn).Report("editor", _readings);
    }

    private void ZoomOutAndIn()
    {
        const int Frames = 120;
        const float NotchesAFrame = 0.2f;
        for (int frame = 0; frame < 2 * Frames; frame++)
            game.TurnWheel(frame < Frames ? -NotchesAFrame : NotchesAFrame);
    }
}
