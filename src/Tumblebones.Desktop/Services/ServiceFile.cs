using System.Text;

namespace Tumblebones.Desktop.Services;

/// <summary>A file of the data folder that the game can do without: trouble with it is reported once and never thrown.</summary>
internal sealed class ServiceFile(DataFolder data, string name, Action<string> report)
{
    private bool _isFailing;

    /// <summary>Does some work on the file's path, and tells whether it succeeded.</summary>
    public bool Use(Action<string> work)
    {
        try
        {
            work(data.PathOf(name));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                report($"Cannot use {name}: {error.Message}");
            _isFailing = true;
        }

        return !_isFailing;
    }

    public void Replace(string text) => Use(_ => data.WriteAllText(name, text));

    /// <summary>Adds a line. A file that it would take past the limit is first moved aside, over the one moved before.</summary>
    public void AppendLine(string line, int maxBytes, string previousName) => Use(path =>
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (new FileInfo(path) is { Exists: true } current && current.Length + bytes.Length > maxBytes)
            current.MoveTo(data.PathOf(previousName), overwrite: true);

        File.AppendAllBytes(path, bytes);
    });
}
