/*
 * Opens the awards, five notices and the doll, vehicle and prop shops in one language and checks
 * how their labels are drawn. Notices are judged one at a time as they show; the labels of the
 * other screens are gathered in one list and judged at the end.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Content.Screens;

public sealed class TranslationTests
{
    public static TheoryData<string> Languages => ["en", "de", "es", "it", "ru"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_translated_text_is_drawn_whole_and_in_the_game_s_typeface(string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Platform = new() { Device = new() { Language = language } } });
        GameFlowData flow = GameFlowData.Instance;
        // Reached goals show their count, which then has as many digits as the goal or more.
        foreach (GameAchievement achievement in flow.AchievementPool)
            (achievement.CurrentPlayingAmount, achievement.CurrentState) = (achievement.AchieAmount * 2L - 1, AchievementState.Claimable);
        // The counts above must be set before this opens the list. A goal of 50 gets 99, and one
        // of 60 gets 119, a digit more.
        game.Tap("Awards");
        List<Label> shown = Recycled_MenuUIController.Instance.GridAchie.GetAllInChildren<Label>();

        foreach (string notice in new[] { "NotEnoughMemoryDialog", "LevelNotDeleted", "MapNotDeleted", "MapNameDamaged", "LevelsUnreadable" })
        {
            string text = string.Format(flow.SelectedLangpack[notice], "Saw Mill copy");
            // English is held against the key itself, since it has no other language to differ
            // from.
            Assert.NotEqual(language == "en" ? notice : flow.LangEN[notice], text);
            NoticePanel.Instance.Show(text);
            Assert.False(NoticePanel.Instance.NoticeTxt.IsCut || NoticePanel.Instance.NoticeTxt.HasStandIns, text);
        }

        GameController round = game.EnterRound();
        foreach (string list in new[] { "Doll", "Vehicle" })
        {
            game.Tap(list);
            shown.AddRange(Shop(round));
            game.Tap("Close");
        }
        game.Click("Props");
        round.CurrentLevel.Placers[0].Choose();
        game.Settle();
        shown.AddRange(Shop(round));

        // These two show that the prop shop was really gathered; Assert.All would also pass on a
        // list without it.
        Assert.Contains(shown, label => label.Text == flow.SelectedLangpack["selectprop"]);
        Assert.Contains(shown, label => label.Text == flow.SelectedLangpack["none"]);
        Assert.All(shown, label => Assert.False(label.IsCut || label.HasStandIns, label.Text));
    }

    private static IEnumerable<Label> Shop(GameController round) =>
        [round.IngameShopUI.LbBanner, .. round.IngameShopUI.GridItemEvent.GetAllInChildren<Label>()];
}
