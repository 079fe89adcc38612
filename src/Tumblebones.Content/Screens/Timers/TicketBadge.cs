using Tumblebones.Game.Front.Timers;

namespace Tumblebones.Content.Screens.Timers;

/// <summary>The badge that counts the free-vehicle ticket down.</summary>
internal static class TicketBadge
{
    /// <summary>How long the ticket lets every vehicle ride for free, in seconds.</summary>
    public const float LifetimeSeconds = 30 * 60;

    private const float Height = 220;

    /// <summary>Puts the badge at the right edge of a parent. The countdown it returns goes among the scene's roots.</summary>
    /// <param name="top">How far below the parent's top the badge begins: clear of the buttons in the corner above it.</param>
    public static TicketTime Build(SceneElement parent, float top) => Place(parent, Anchor.TopRight, -top - Height / 2);

    /// <summary>Puts the badge at the right edge of a parent, its top at a height above the parent's bottom.</summary>
    public static TicketTime Below(SceneElement parent, float height) => Place(parent, Anchor.BottomRight, height - Height / 2);

    private static TicketTime Place(SceneElement parent, Vector2 corner, float y)
    {
        Label time = new Label { FontSize = 40 };
        SceneObject badge = new SceneObject("Ticket").Pinned(corner, -Theme.Margin, y).Sized(210, Height).Hidden()
            .Containing(
                Ui.Icon("ticket", 150).At(0, 44).Rotated(8),
                Ui.Text("FREE RIDES", 32).Colored(Theme.Yellow).At(0, -22),
                Ui.Pill(200, 60).At(0, -78).Containing(time));
        parent.Containing(badge);
        return new TicketTime { LbTime = time, RewardDuration = LifetimeSeconds, TargetDisplay = badge };
    }
}
