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
            {
                report($"Cannot use {name}: {error.Message}");
            }

            _isFailing = true;
        }

        return !_isFailing;
    }

    public void Replace(string text) => Use(_ => data.WriteAllText(name, text));
}
