using Tumblebones.Game.Front.Timers;

namespace Tumblebones.Content.Screens.Timers;

/// <summary>The badge that counts the free-vehicle ticket down.</summary>
internal static class TicketBadge
{
    /// <summary>How long the ticket lets every vehicle ride for free, in seconds.</summary>
    public const float LifetimeSeconds = 30 * 60;

    private const float Width = 210;
    private const float Height = 220;

    /// <summary>The badge's size beside a row of controls.</summary>
    private const float BesideRow = 0.85f;

    /// <summary>Puts the badge at the right edge of a parent. The countdown it returns goes among the scene's roots.</summary>
    /// <param name="top">How far below the parent's top the badge begins: clear of the buttons in the corner above it.</param>
    public static TicketTime Build(SceneElement parent, float top) => Place(parent, Anchor.TopRight, -top - Height / 2);

    /// <summary>
    /// Puts the badge at the right edge of a parent, its middle at a height above the parent's bottom: at the end of a row
    /// that leaves it little room in a narrow window, so a little smaller, and half a margin from the edge.
    /// </summary>
    public static TicketTime Below(SceneElement parent, float height) =>
        Place(parent, Anchor.BottomRight, height - BesideRow * Height / 2, Theme.Margin / 2, BesideRow);

    private static TicketTime Place(SceneElement parent, Vector2 corner, float y, float margin = Theme.Margin, float scale = 1)
    {
        Label time = new Label { FontSize = 40 };
        SceneObject badge = new SceneObject("Ticket").Pinned(corner, -margin, y).Sized(Width, Height).Scaled(scale).Hidden()
            .Containing(
                Ui.Icon("ticket", 150).At(0, 44).Rotated(8),
                Ui.Text("FREE RIDES", 32).Colored(Theme.Yellow).At(0, -22),
                // Room for "0:29:59" and little more.
                Ui.Pill(Width - 34, 60).At(0, -78).Containing(time));
        parent.Containing(badge);
        return new TicketTime { LbTime = time, RewardDuration = LifetimeSeconds, TargetDisplay = badge };
    }
}
