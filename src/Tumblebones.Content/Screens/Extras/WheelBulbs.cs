/*
 * Draws 24 bulbs evenly round a circle with a third of them lit, and picks that third anew at each
 * drawing from the clock and the wheel's rotation.
 */
namespace Tumblebones.Content.Screens.Extras;

/// <summary>The ring of bulbs that fits its rectangle. The lit ones walk round it, and race while the wheel turns.</summary>
internal sealed class WheelBulbs : Graphic
{
    private const int Count = 24;
    private const int LitEvery = 3;
    private const float StepsPerSecond = 3;
    private const float DegreesPerStep = 90;

    private static readonly Color Lit = Color.Hex(0xFFF3C4);

    public required Transform Wheel { get; init; }

    protected override void Draw(Painter painter)
    {
        // The clock adds three steps a second, and 360 degrees of rotation add four. At step 4 the
        // remainder is 1, so bulbs 1, 4, 7 and so on are lit.
        int step = (int)(Time.RealNow * StepsPerSecond + Wheel.LocalRotation / DegreesPerStep);
        for (int index = 0; index < Count; index++)
        {
            Vector2 center = Plane2D.Direction(360f / Count * index) * (Transform.Size.X / 2 + 2);
            bool isLit = index % LitEvery == step % LitEvery;
            if (isLit)
                painter.FillCircle(center, 27, Lit.WithAlpha(0.4f));
            painter.FillCircle(center, 17, Theme.Ink);
            painter.FillCircle(center, 12, isLit ? Lit : Theme.LipOf(Theme.Yellow));
        }
    }
}
