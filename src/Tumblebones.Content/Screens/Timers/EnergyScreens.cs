/*
 * Builds the energy bar and the refill pop-up as two independent factories. Each creates its
 * labels, hands them to the component that will update them, and then binds the buttons to that
 * component's methods, which is why the component is created before the binding.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Timers;

namespace Tumblebones.Content.Screens.Timers;

/// <summary>The energy bar beside the coin counter, and the pop-up that refills it. Both ride from scene to scene.</summary>
internal static class EnergyScreens
{
    private const float BarWidth = 340;

    private static readonly Color Spark = Color.Hex(0xBDEFFF);

    public static EnergyBarUI Bar()
    {
        Label count = new Label { FontSize = 48 }.At(Anchor.Left, 106, 0);
        Label timer = new Label { FontSize = 38, Color = Spark }.At(Anchor.Left, 206, 0);
        // The button's middle lies 14 inside the pill's right end and its half width is 42, so it
        // sticks out 28 beyond the pill on purpose of the negative offset alone.
        AnimatedButton add = Ui.IconButton("AddEnergy", Theme.Green, "plus", 84).At(Anchor.Right, -14, 0);
        Box pill = Ui.Pill(BarWidth).Containing(Ui.Icon("energy", 100).At(Anchor.Left, 34, 0), count, timer, add);
        var bar = new EnergyBarUI
        {
            CanDestroyOnLoad = true,
            EnergyTxt = count,
            EnergyTimeTxt = timer,
            AddEnergy = add,
            TimerGroup = pill,
        };
        add.Does(bar.PressedEnergyBtn);
        // The top edge is pinned at 40 - 86 = -46; half the height of 80 further down, the bar's
        // middle lies 86 below the top, exactly on TopLine. Changing the height means changing the
        // 40, which is half of it.
        return bar.Pinned(Anchor.TopLeft, 390, 40 - Theme.TopLine).Sized(BarWidth, 80).Containing(pill);
    }

    public static ShopEnergyUI Refill()
    {
        var refill = new ShopEnergyUI
        {
            CanDestroyOnLoad = true,
            TimeTxt = Ui.PanelText("", 56),
            AmountLiveTxt = Ui.Text("", 220),
            Popup = Ui.Window(Ui.Title("ENERGY"), Theme.Blue, 880, 980),
        };
        // The window is filled after the initializer because its buttons call methods of refill,
        // and its showcase and bottom row reuse the labels stored there.
        refill.Popup.Containing(
            Ui.CloseButton().Does(refill.Hide),
            Showcase.Build(Theme.Blue, 760, 460,
                Ui.Icon("energy", 300).At(-110, 56).With(new Pulse { Amount = 0.04f }),
                refill.AmountLiveTxt.At(140, 46),
                Ui.Text("Each PvP match takes one", 44).At(Anchor.Bottom, 0, 70)).Pinned(Anchor.Top, 0, -116),
            Ui.Row(20, Ui.Icon("clock", 76), Ui.PanelText("Next in", 56).Colored(Theme.SoftInk), refill.TimeTxt).At(0, -160),
            Ui.Button(Theme.Yellow, 560, 160, Ui.Icon("video", 96), Ui.Text("+1", 76), Ui.Icon("energy", 96))
                .Named("WatchForEnergy").At(Anchor.Bottom, 0, 145).Does(refill.PressedAddEnergyBtn));
        return refill.AsPopUp();
    }
}
