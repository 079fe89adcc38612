/*
 * Builds the game from the launch options, runs it until the player leaves or a quit signal
 * arrives, and closes it again. The order in Play matters: the log comes first so that later steps
 * can report, the folder is locked before anything in it is cleaned or opened, and the window
 * exists before the devices that use its handle. Later parts take earlier ones as arguments, so
 * moving a line can break both start-up and closing.
 */
using System.Security.Cryptography;
using Tumblebones.Content;
using Tumblebones.Desktop.Devices;
using Tumblebones.Desktop.Services;
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Desktop.Launch;

/// <summary>Puts the game together for a desktop and runs it.</summary>
internal static class DesktopGame
{
    private const string SaveFileName = "save.db";

    /// <summary>
    /// Returns when the player leaves. The parts close in reverse order, so what components store as they are destroyed
    /// is saved, and the folder is unlocked last.
    /// </summary>
    /// <exception cref="StartupException">The game cannot start.</exception>
    public static void Play(LaunchOptions options)
    {
        TimeProvider clock = TimeProvider.System;
        var data = new DataFolder(options.DataDirectory);
        var log = new Log { IsVerbose = options.Verbose };
        log.Written += new LogWriter(data, clock, Console.Error, options.Verbose).Write;
        // A drawn seed lies from 0 to 2147483646. It is logged below, so a run can be repeated
        // with --seed.
        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);

        using var signals = new QuitSignals();
        using IDisposable folderLock = DataFolderLock.Acquire(data);
        // Only with the lock held is a draft surely a leftover; otherwise it could be a write that
        // another copy is still making.
        if (data.ClearDrafts() is > 0 and var drafts)
            log.Info($"Cleared {drafts} unfinished writes that an earlier run left");
        // Looks for the save file before OpenPreferences opens it, so that opening cannot change
        // the answer.
        WarmUp.Start(isFirstRun: !data.Exists(SaveFileName));
        using var window = new GameWindow(options.Window);
        using Preferences preferences = OpenPreferences(data, log);

        var devices = new WindowDevices(window);
        DeviceInfo system = SystemLocale.ApplyTo(new DeviceInfo());
        PlatformServices services = DesktopServices.Create(data, Settings.Load(data, log.Error), system, clock, log.Error);
        using var app = new Application(new ApplicationOptions
        {
            Data = data,
            Preferences = preferences,
            Platform = devices.AddTo(services, log.Error),
            Clock = clock,
            Log = log,
            Seed = seed,
        });
        GameContent.Install(app, options.Scene);
        // Declared after the application whose sound it plays, so it is disposed before it.
        using var audio = new AudioDevice(app.Audio);

        window.SetIcon(Art.Interface("Title/app_icon"));
        window.Show();
        log.Info($"Data folder {data.Root}, seed {seed}, language {system.Language}, audio {audio.Description}");
        log.Info($"Window open, drawing {(window.UsesOpenGl ? "with OpenGL" : "on the processor")}");
        // Blocks until the game ends. A signal only sets a flag, and the host asks for it through
        // mustStop.
        new WindowHost(window, devices, app).Run(mustStop: () => signals.IsRaised);
    }

    private static Preferences OpenPreferences(DataFolder data, Log log)
    {
        // File and access errors become a StartupException, which CommandLine reports with exit
        // code 1. Other exceptions pass unchanged.
        try
        {
            return Preferences.Open(data.PathOf(SaveFileName), log.Error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(error.Message, error);
        }
    }
}
