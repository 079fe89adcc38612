namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Keeps the pending notifications in memory and never shows one.</summary>
public sealed class RecordingNotifications : INotifications
{
    private readonly List<LocalNotification> _pending = [];

    public IReadOnlyList<LocalNotification> Pending => _pending;

    public void CancelAll() => _pending.Clear();

    public void Schedule(LocalNotification notification) => _pending.Add(notification);
}
