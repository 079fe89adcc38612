/*
 * Wires the online-time bonus to a button that the menu has already made. Build gathers the
 * button's picture, countdown and notice and the pop-up into one Recycled_OnlineBonusUI, then
 * points the button and the pop-up's doubling button at that object's methods, which is why the
 * handlers come last.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Progression.Bonuses;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The online-time bonus: the countdown on its button in the menu, and its pop-up.</summary>
internal static class BonusButton
{
    public static Recycled_OnlineBonusUI Build(AnimatedButton button)
    {
        // Read before the timer and the notice go in, so it is the first image that the button
        // came with; a button without one fails here.
        Image icon = button.GetAllInChildren<Image>()[0];
        Box timer = HomeScreen.SideTimer(out Label time);
        Box notice = Ui.NoticeDot();
        AnimatedButton twice = Ui.Button(Theme.Yellow, "Claim x2", width: 370);
        ClaimPopUp_DataLoad popUp = RewardPopUp.Build("BonusReward", twice);

        var bonus = new Recycled_OnlineBonusUI
        {
            PanelOnlineBonus = popUp,
            SprButton = button.Require<Graphic>(),
            Icon = icon.Transform,
            LbTime = time,
            TimeBadge = timer,
            NoticeObj = notice,
        };
        twice.Does(bonus.TakeRewardx2);
        button.Containing(timer, notice).Does(bonus.OpenPanelOnlineBonus);
        return bonus;
    }
}
