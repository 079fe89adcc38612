namespace Tumblebones.Desktop.Services;

/// <summary>The installation's identifier: random, so that it tells nothing about the machine or its owner.</summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";

    public static string Load(DataFolder data, Action<string> report)
    {
        var file = new ServiceFile(data, FileName, report);
        string? stored = null;
        bool wasRead = file.Use(path => stored = File.Exists(path) ? File.ReadAllText(path) : null);
        if (Guid.TryParse(stored, out Guid known))
            return known.ToString("N");
        if (stored is not null)
            report($"{FileName} is damaged; making a new identifier.");
        string identifier = Guid.NewGuid().ToString("N");
        // A file that cannot be read today may still hold the key to the player's leaderboard record.
        if (wasRead)
            file.Replace(identifier);
        return identifier;
    }
}
