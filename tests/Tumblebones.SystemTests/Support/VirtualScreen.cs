using System.Globalization;
using Tumblebones.Desktop.Windowing;
using Tumblebones.Tests.Support;

namespace Tumblebones.SystemTests.Support;

/// <summary>An X display of one test's own, which the test can look at and click on.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 800;
    private const int Height = 800;
    private const int BytesPerPixel = 4;

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;

    public VirtualScreen(bool hasOpenGl = true)
    {
        // The server picks a free display and prints its number once it is ready.
        string[] openGl = [hasOpenGl ? "+extension" : "-extension", "GLX"];
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Root, .. openGl]);
        Patience.Until(() => _server.Lines.Any(IsNumber), () => $"Xvfb did not start: {string.Join('\n', _server.Lines)}");
        Display = $":{_server.Lines.First(IsNumber)}";

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Display { get; }

    /// <summary>Clicks amid the pixels of this colour, if there are any, and moves the mouse out of the way again.</summary>
    public void ClickOn(Color color) => Operate(color, "click", "1");

    /// <summary>Presses amid the pixels of this colour, holds the button down for a while, and lets go.</summary>
    /// <returns>Whether there were any such pixels.</returns>
    public bool HoldOn(Color color, TimeSpan time) =>
        Operate(color, "mousedown", "1", "sleep", $"{time.TotalSeconds.ToString(CultureInfo.InvariantCulture)}", "mouseup", "1");

    /// <summary>Clicks a point of the game's window, counted from its top left corner.</summary>
    public void ClickInWindow(Vector2 point) => Run(
        ["search", "--sync", "--name", GameWindow.Title, "mousemove", "--window", "%1", $"{(int)point.X}", $"{(int)point.Y}",
            "click", "1"]);

    /// <summary>Asks the game's window to close, as its close button would.</summary>
    public void CloseWindow()
    {
        using var search = new ChildProcess(
            "xdotool", ["search", "--sync", "--name", GameWindow.Title], new() { ["DISPLAY"] = Display });
        Assert.True(search.WaitForExit() == 0, string.Join('\n', search.Lines));
        foreach (string window in search.Lines.Where(line => line.Length > 0))
            CloseRequest.Send(Display, ulong.Parse(window, CultureInfo.InvariantCulture));
    }

    /// <summary>Waits for a dialog of the system's own with this title, and closes it as its close button would.</summary>
    public void CloseDialog(string title)
    {
        IReadOnlyList<ulong> dialogs = [];
        Patience.Until(() => (dialogs = CloseRequest.TopWindowsTitled(Display, title)).Count > 0, () => $"No \"{title}\" came up.");
        foreach (ulong dialog in dialogs)
            CloseRequest.Send(Display, dialog);
    }

    private bool Operate(Color color, params string[] action)
    {
        if (Find(color) is not { Count: > 0 } places)
            return false;

        Vector2 place = places[places.Count / 2];
        Run(["mousemove", $"{place.X}", $"{place.Y}", .. action, "mousemove", "0", "0"]);
        return true;
    }

    private void Run(string[] steps)
    {
        using var hand = new ChildProcess("xdotool", steps, new() { ["DISPLAY"] = Display });
        Assert.True(hand.WaitForExit() == 0, string.Join('\n', hand.Lines));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>The places on the screen that have this colour, row by row from the top left.</summary>
    private List<Vector2> Find(Color color)
    {
        // The server keeps its screen in a file that ends with the pixels: blue, green, red and an unused byte.
        Span<byte> pixels = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0")).AsSpan()[^(Width * Height * BytesPerPixel)..];
        var found = new List<Vector2>();
        for (int index = 0; index < Width * Height; index++)
        {
            Span<byte> pixel = pixels[(index * BytesPerPixel)..];
            if (IsNear(pixel[2], color.R) && IsNear(pixel[1], color.G) && IsNear(pixel[0], color.B))
                found.Add(new Vector2(index % Width, index / Width));
        }

        return found;

        static bool IsNear(byte shown, float wanted) => Math.Abs(shown - wanted * byte.MaxValue) <= 2;
    }
}
