namespace Tumblebones.Engine.Platform;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    void CancelAll();

    void Schedule(LocalNotification notification);
}
