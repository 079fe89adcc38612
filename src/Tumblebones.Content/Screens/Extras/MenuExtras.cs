using Tumblebones.Content.Screens.Menu;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Deals;
using Tumblebones.Game.Progression.Bonuses;
using Tumblebones.Game.Progression.Logins;
using Tumblebones.Game.Progression.Wheels;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>What time brings the player: the calendar, the wheel, the deals and the bonus, each with its side button.</summary>
internal sealed class MenuExtras
{
    public MenuExtras(HomeScreen home)
    {
        Calendar = CalendarScreen.Build(Add("Daily", Theme.Blue, "calendar"));
        Deals = DealsScreen.Build(Add("Deals", Theme.Purple, "gift"));
        Wheel = WheelScreen.Build(Add("Spin", Theme.Yellow, "wheel"), home.Scene);
        Bonus = BonusButton.Build(Add("Bonus", Theme.Yellow, "clock"));

        AnimatedButton Add(string caption, Color color, string icon)
        {
            home.LeftButtons.Containing(HomeScreen.SideButton(caption, color, icon).As(out AnimatedButton button));
            return button;
        }
    }

    public Recycled_DailyRewardUI Calendar { get; }
    public DailySale Deals { get; }
    public Recycled_LuckySpinUI Wheel { get; }
    public Recycled_OnlineBonusUI Bonus { get; }

    /// <summary>For the canvas, in front of the menu's own screens. They open and close by themselves.</summary>
    public IEnumerable<SceneElement> Panels => [Deals.UI, Wheel.PanelSpin, Wheel.ClaimData, Bonus.PanelOnlineBonus];

    /// <summary>Roots of the scene, so that their timers run whichever screen is hidden.</summary>
    public IEnumerable<SceneElement> Controllers => [Calendar, Deals, Wheel, Bonus];
}
