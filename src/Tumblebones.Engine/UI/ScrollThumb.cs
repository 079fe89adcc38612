namespace Tumblebones.Engine.UI;

/// <summary>
/// A slim bar down the right-hand edge of an area that scrolls up and down, as long as the share of its content in view
/// and as far down as the view is: it shows that a list goes on past what is seen. It draws nothing while all of the
/// content fits, and lets the pointer through to the area. It fills its own rectangle, which should be the area's.
/// </summary>
public sealed class ScrollThumb : Graphic
{
    /// <summary>The least length of the bar, as a share of the edge, so that a very long list still shows one to see.</summary>
    private const float LeastShare = 0.1f;

    public required ScrollArea Area { get; init; }

    public float Thickness { get; init; } = 10;

    /// <summary>How far the bar stands in from the edge.</summary>
    public float Inset { get; init; } = 6;

    /// <summary>Where the bar is, in its own units; none while all of the content fits.</summary>
    public Rect? Bar
    {
        get
        {
            float length = Area.Content.Size.Y;
            if (Area.MaxOffset <= 0 || length <= 0)
                return null;
            Rect edge = Transform.Rect.Inflated(-Inset);
            float share = MathF.Max(LeastShare, Area.Transform.Size.Y / length);
            float from = (1 - share) * Area.Offset / Area.MaxOffset;
            return new Rect(
                new(edge.Max.X - Thickness, float.Lerp(edge.Max.Y, edge.Min.Y, from + share)),
                new(edge.Max.X, float.Lerp(edge.Max.Y, edge.Min.Y, from)));
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Bar is { } bar)
            painter.FillRect(bar, Color, Thickness / 2);
    }
}
