namespace Tumblebones.Game.Core;

/// <summary>The notifications that call a player back who has stayed away.</summary>
internal static class Reminders
{
    private const string IconColor = "#0099FF";

    private static readonly (int Days, string Title, string Text)[] All =
    [
        (1, "Daily Login Reward", "Hey! Don't miss your login reward today!"),
        (2, "Are you bored?", "You can customize the face to troll others"),
        (4, "Wanna look even cooler?", "We have a lot of cool vehicles!"),
        (6, "Hey! I miss you!", "There is more fun to be had! Come on in!"),
        (8, "Have you heard of the skin?", "Play more to unlock cooler skins!!"),
    ];

    /// <summary>Replaces whatever is pending, so that the days count from now.</summary>
    public static void Reschedule(INotifications notifications)
    {
        notifications.CancelAll();
        foreach ((int days, string title, string text) in All)
            notifications.Schedule(new LocalNotification(TimeSpan.FromDays(days), title, text, IconColor));
    }
}
