/*
 * Holds the pending notifications in memory and rewrites the whole file after each change. The
 * list starts empty and is not filled from the file, so the first change of a run replaces what an
 * earlier run left.
 */
using System.Text.Json;

namespace Tumblebones.Desktop.Services;

/// <summary>Keeps the pending notifications in a file. Nothing on a desktop delivers them.</summary>
public sealed class NotificationFile(DataFolder data, TimeProvider clock, Action<string> report) : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly ServiceFile _file = new(data, FileName, report);
    private readonly List<Entry> _pending = [];

    public void CancelAll()
    {
        _pending.Clear();
        Save();
    }

    public void Schedule(LocalNotification notification)
    {
        _pending.Add(new(clock.GetUtcNow() + notification.Delay, notification.Title, notification.Text, notification.IconColor));
        Save();
    }

    /// <summary>
    /// After a reported write failure the list still holds its entries, so the next save writes
    /// them again.
    /// </summary>
    private void Save() => _file.Replace(JsonSerializer.Serialize(_pending, Format));

    private sealed record Entry(DateTimeOffset Due, string Title, string Text, string IconColor);
}
