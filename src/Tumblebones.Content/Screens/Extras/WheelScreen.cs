/*
 * Builds the panel of the prize wheel and hands its parts to the Recycled_LuckySpinUI that runs
 * it. Slices, highlights and prizes are all made from WheelPrizes.Segments in the same order and
 * placed by AngleOf, so one index means the same slice in each of them. The artwork comes from
 * painter callbacks that Drawn turns into pictures centred on the origin. Build lays everything
 * out first, then creates the controller, and connects the buttons last because their handlers are
 * the controller's methods.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Progression.Wheels;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The lucky wheel on its fairground stand.</summary>
internal static class WheelScreen
{
    private const float Radius = 430;
    /// <summary>
    /// The bulbs' rectangle is Radius + RimRadius = 920 wide, so they stand about 460 from the
    /// centre, in the middle of the red band between the wheel at 430 and this rim.
    /// </summary>
    private const float RimRadius = 490;
    /// <summary>
    /// The two spin buttons stand (460 + 24) / 2 = 242 to either side of the centre, which leaves
    /// the gap between them.
    /// </summary>
    private const float SpinWidth = 460;
    private const float SpinGap = 24;

    private static readonly Color Backdrop = Color.Hex(0x5A35B0);

    /// <summary>
    /// Looked up by segment index in DrawSlices, so there must be at least as many colours as
    /// segments.
    /// </summary>
    private static readonly Color[] Slices =
        [Theme.Yellow, Theme.Blue, Theme.Paper, Theme.Green, Theme.Paper, Theme.Purple, Theme.Red, Theme.Paper];

    private static IReadOnlyList<WheelSegment> Segments => WheelPrizes.Segments;
    private static float SliceAngle => 360f / Segments.Count;

    /// <param name="button">The menu's button that opens it.</param>
    /// <param name="menu">What it takes the place of.</param>
    public static Recycled_LuckySpinUI Build(AnimatedButton button, SceneElement menu)
    {
        // The controller receives these arrays next to Segments, so they must keep the segments'
        // order.
        SceneObject[] lights = [.. Segments.Select((_, index) => Light(index))];
        Image[] prizes = [.. Segments.Select(Prize)];
        // Lights and prizes are children of the wheel and turn with it, while the bulbs, the hub
        // and the pointer are its siblings and stay still. The lights come before the prizes so
        // that a lit slice doesn't cover its prize.
        SceneObject wheel = new SceneObject("Wheel").Containing(Drawn(Radius, DrawSlices)).Containing(lights).Containing(prizes);
        Label time = Ui.Text("", 40).Sized(400, 0);
        Label price = Ui.Text($"{WheelPrizes.SpinPrice}", 44);
        AnimatedButton free = SpinButton("Free spin", time).Named("FreeSpin").GoingOn();
        // The tint gets the very label that the button shows.
        AnimatedButton buy = SpinButton("Spin", Ui.Price(price)).Named("BuySpin").With(new PriceTint { Price = price });
        AnimatedButton back = Ui.CloseButton();
        Box notice = Ui.NoticeDot();

        // The panel starts hidden, and the menu's button opens it through ShowPanel.
        SceneObject panel = Ui.Group("Lucky Wheel").Hidden().Containing(
            new Box { Color = Backdrop, CatchesPointer = true }.Stretched(),
            Ui.AboveBanner("Body").Containing(
                new Rays { Color = Backdrop.Lighter(0.1f), ReachesCorners = true }.Stretched().With(new Spin { DegreesPerSecond = -5 }),
                Unframed(Ui.Sheet(Ui.Title("Lucky Wheel"), Theme.Yellow, back)),
                new SceneObject("Stand").At(0, -30).With(new PopIn()).Containing(
                    Drawn(RimRadius + 140, DrawStand),
                    new WheelBulbs { Wheel = wheel.Transform }.Sized(Radius + RimRadius),
                    wheel,
                    new Box { Color = Theme.Red, CornerRadius = 80, Outline = Theme.Edge }.Sized(160)
                        .Containing(Ui.Icon("star", 116).At(0, 4)),
                    Pointer(wheel)),
                // Each keeps its place while the other is hidden for a spin.
                new SceneObject("Spins").At(0, -756).Containing(
                    free.At(-(SpinWidth + SpinGap) / 2, 0), buy.At((SpinWidth + SpinGap) / 2, 0))));

        var spin = new Recycled_LuckySpinUI
        {
            Segments = Segments,
            Wheel = wheel.Transform,
            PrizePosition = [.. prizes.Select(prize => prize.Transform)],
            AnhSang = lights,
            KitName = [.. KitOffer.All.Select(kit => kit.Name)],
            KitSprite = Loot.KitIcons(),
            ClaimData = RewardPopUp.Build("SpinReward"),
            PanelSpin = panel,
            PanelMenu = menu,
            BackButton = back,
            PurchaseButton = buy,
            FreeButton = free,
            SprButton = free.Require<Graphic>(),
            LbTime = time,
            MenuSprButton = button.Require<Graphic>(),
            NoticeObj = notice,
        };
        // Wired only now, as the handlers belong to the controller. The paid spin passes the same
        // constant that its label shows, so the two prices can't differ.
        free.Does(spin.SpinNormal);
        buy.Does(() => spin.SpinPrice(WheelPrizes.SpinPrice));
        back.Does(spin.HidePanel);
        button.Containing(notice).Does(spin.ShowPanel);
        return spin;
    }

    private static AnimatedButton SpinButton(string caption, SceneElement note) =>
        Ui.Button(Theme.Green, SpinWidth, 190,
            new SceneObject("Lines").Containing(Ui.Capitals(caption, 58).At(0, 28), note.At(0, -34)));

    /// <summary>Leaves only the heading and the cross of a sheet, where every other screen has them.</summary>
    private static Box Unframed(Box sheet)
    {
        // Switches off just the sheet's own box. Hiding the whole object would take the heading
        // and the cross with it.
        sheet.Enabled = false;
        return sheet;
    }

    /// <summary>The direction of a segment's middle on the wheel at rest.</summary>
    private static float AngleOf(int segment) => 90 - SliceAngle * segment;

    /// <summary>
    /// Reaches half a slice to either side of the middle. With eight segments, slice 0 runs from
    /// 67.5 to 112.5 degrees, at the top, and slice 1 from 22.5 to 67.5, so the order is clockwise.
    /// </summary>
    private static Shape Slice(int index) =>
        Shape.Wedge(Radius, AngleOf(index) - SliceAngle / 2, AngleOf(index) + SliceAngle / 2);

    /// <summary>
    /// A segment with a kit index shows that kit's icon and the number of kits won, and one without
    /// shows coins and their amount. The turn makes the prize's top face the rim: at the top, 90 -
    /// 90 leaves it upright, and at the right, 0 - 90 lays it on its side.
    /// </summary>
    private static Image Prize(WheelSegment segment, int index) =>
        (segment.KitIndex is { } kit
            ? Loot.Counted(Loot.KitIcons()[kit], 136, Ui.Text($"x{WheelSegment.KitsWon}", 52))
            : Loot.Counted(Loot.Coins(segment.PrizeAmount), 128, Ui.Text($"{segment.PrizeAmount}", 52)))
        .At(Plane2D.Direction(AngleOf(index)) * 328).Rotated(AngleOf(index) - 90);

    /// <summary>
    /// Drawn at the size of the whole wheel with the slice already at its own angle, so it needs no
    /// position or rotation to lie exactly over that slice.
    /// </summary>
    private static SceneObject Light(int index) => new SceneObject("Light").Hidden().Containing(Drawn(Radius, painter =>
    {
        painter.Fill(Slice(index), Color.White.WithAlpha(0.5f));
        painter.Stroke(Slice(index), Color.White, 14);
    }));

    private static Image Pointer(SceneElement wheel)
    {
        Image pointer = Ui.Picture(Art.Interface("Prizes/pointer"), 120, 170).Named("Pointer");
        // The flapper rotates this picture, so the pivot makes it swing about a point two thirds
        // of the way up instead of its middle.
        pointer.Transform.Pivot = new(0.5f, 0.67f);
        // DrawSlices puts one peg on each border between slices, so the angle between pegs is the
        // slice angle. A different number of pegs would put the ticks out of step.
        return pointer.At(0, RimRadius + 12).With(new WheelFlapper { Wheel = wheel.Transform, PegAngle = SliceAngle });
    }

    private static Image Drawn(float radius, Action<Painter> draw)
    {
        // Leaves two outline widths beyond the radius on each side, so that strokes along the edge
        // aren't cut off.
        var size = new Vector2(2 * (radius + 2 * Theme.OutlineWidth));
        return Ui.Picture(Sprite.Drawn(Rect.Around(Vector2.Zero, size), draw), size.X, size.Y);
    }

    private static void DrawSlices(Painter painter)
    {
        for (int index = 0; index < Segments.Count; index++)
        {
            painter.Fill(Slice(index), Slices[index]);
            painter.Stroke(Slice(index), Theme.Ink, Theme.OutlineWidth);
        }
        painter.FillCircle(Vector2.Zero, 120, Theme.Ink.WithAlpha(0.14f));
        // The stroke is centred on its path: a diameter of 2 * 430 - 28 = 832 puts it at 416, so
        // the shade covers 402 to 430 and ends at the wheel's edge.
        painter.StrokeOval(Rect.Around(Vector2.Zero, new(2 * Radius - 28)), Theme.Ink.WithAlpha(0.14f), 28);
        // A second pass, because the fill of the next slice would cover half of a border line and
        // peg drawn in the first.
        for (int index = 0; index < Segments.Count; index++)
        {
            Vector2 edge = Plane2D.Direction(AngleOf(index) + SliceAngle / 2);
            painter.DrawLine(Vector2.Zero, edge * Radius, Theme.Ink, Theme.OutlineWidth);
            painter.FillCircle(edge * (Radius - 18), 19, Theme.Ink);
            painter.FillCircle(edge * (Radius - 18), 12, Color.White);
        }
    }

    private static void DrawStand(Painter painter)
    {
        // This comes to -574, which fits in the picture because Build asks for a radius of
        // RimRadius + 140 = 630. A lower floor needs a larger picture.
        const float Floor = -RimRadius - 84;
        var leg = Shape.Polygon(new(-110, -RimRadius + 40), new(110, -RimRadius + 40), new(190, Floor), new(-190, Floor));
        painter.Fill(leg, Theme.LipOf(Theme.Red));
        painter.Stroke(leg, Theme.Ink, Theme.OutlineWidth);
        // Painted from back to front: the discs hide the top of the leg, and of this shadow only
        // the crescent that hangs below the rim stays visible.
        painter.FillCircle(new(0, -16), RimRadius + Theme.OutlineWidth, Color.Black.WithAlpha(0.2f));
        painter.FillCircle(Vector2.Zero, RimRadius + Theme.OutlineWidth, Theme.Ink);
        painter.FillCircle(Vector2.Zero, RimRadius, Theme.Red);
    }
}
