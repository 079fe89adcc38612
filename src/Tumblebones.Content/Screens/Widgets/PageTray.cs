namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// The soft tray that a page of cards stands on while its window shows several pages side by side, so that each page reads
/// as a group of its own, in its own order. It reaches a margin beyond the cards that the page holds, so that a last page
/// of few cards has a tray only as large as they need; <see cref="PageTrays"/> shows it.
/// </summary>
public sealed class PageTray : Graphic
{
    /// <summary>How far the tray reaches beyond the cards on each side.</summary>
    public const float Padding = 20;

    private const float CornerRadius = 48;

    public PageTray()
    {
        Color = Theme.PaperRow;
        Enabled = false;
    }

    public override Rect? LocalBounds => Tray;

    /// <summary>Round the cards as they are laid out, whatever the scale of one that is held.</summary>
    private Rect Tray
    {
        get
        {
            Rect? cards = null;
            foreach (Transform card in Transform.Children)
            {
                if (!card.IsActiveSelf)
                    continue;
                Rect seen = card.Rect.Shifted(card.LocalPosition);
                cards = cards is { } all ? all.Union(seen) : seen;
            }
            return (cards ?? Transform.Rect).Inflated(Padding);
        }
    }

    protected override void Draw(Painter painter) => painter.FillRect(Tray, Color, CornerRadius);
}
