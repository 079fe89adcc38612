using System.Diagnostics;
using System.Reflection;

namespace Tumblebones.Lab.Bench;

/// <summary>An X display of the benchmark's own. Where there is no X, programs open on the desktop.</summary>
internal sealed class BenchScreen : IDisposable
{
    private readonly Process? _server;
    private readonly string? _display;

    public BenchScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The server picks a free display and prints its number once it is ready.
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1024x1024x24"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true });
        _display = $":{_server?.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>Starts one of our programs on this screen, playing its sound to nobody.</summary>
    public Process Start(Assembly program, string[] arguments, Action<ProcessStartInfo> redirect)
    {
        string path = Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(path, arguments)
        {
            Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        redirect(start);
        return Process.Start(start) ?? throw new InvalidOperationException($"{path} did not start.");
    }

    public void Dispose()
    {
        _server?.Kill();
        _server?.Dispose();
    }
}
