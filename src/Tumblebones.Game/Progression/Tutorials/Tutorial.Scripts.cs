using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Logins;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Tutorials;

// The scripts. A step that has lost its point, because the player got ahead of it some other way, passes by itself.
public sealed partial class Tutorial
{
    private const string FirstPrizeKey = "IsTut1Play";
    private const int PrizeKits = 2;
    private const int KitLesson = 2;
    private const int VehicleLesson = 3;

    private static IngameRefs? Round => GameController.Instance is null ? null : IngameRefs.Existing;

    private static string PowerHint =>
        Bridge.Control == 0 ? "Hold: the bar fills and falls again. Let go when it is full!" : "The bar fills and falls again. Click when it is full!";

    private MenuRefs? Menu => App.Scenes.Current == SceneNames.Menu ? MenuRefs.Existing : null;
    private AnimatedButton? PlayButton => Menu?.PlayButton;
    private Recycled_DailyRewardUI? DailyReward => Menu?.DailyReward;

    private static ForcedAction Step(Func<SceneObject?> target, Action? onBegin = null) => (out Action? begin) =>
    {
        begin = onBegin;
        return target();
    };

    private static void ShowEndgame() => IngameUIController.Instance?.ShowEndgame(isPopUp: true);

    private IEnumerable<ForcedAction> ChooseScript()
    {
        // Custom levels do not count as finished, yet a player may have gone through the lessons on them: so past the
        // first, the lessons go by what has been won. A ticket won on one is put to use, and not won again.
        if (Save.IsPastLessons)
            return [];
        if (Save.LevelFinishCount == 0)
            Bridge.LogEvent("tut_1_start");
        return (Save.LevelFinishCount, Save.TutorialState) switch
        {
            (0, _) => FirstAction(),
            (_, TutorialState.JustTakeATicket) => FourthAction(),
            (1, _) => SecondAction(),
            (_, TutorialState.NotComeThrough) => ThirdAction(),
            _ => [],
        };
    }

    /// <summary>From the menu through a first round and home again.</summary>
    private IEnumerable<ForcedAction> FirstAction() =>
    [
        Step(DontNeedToWait, () => DailyReward?.HideDailyPanel()),
        Step(() => Round is null
            ? WaitToClickAnAnimatedButton(Direction.Down, PlayButton, idTut: 0, "Ready for your first crash?")
            : DontNeedToWait()),
        // The hand points along the bar at where its fill begins, from beside the bar, so that it covers neither the
        // choices above it nor the cells that fill.
        Step(() => WaitToClickAGridItem(Direction.Right, Round?.PowerBarEvent, PowerHint, Round?.PowerBarStart), () =>
        {
            Round?.PauseBtn.SetActive(false);
            HoldBackEndScreen();
        }),
        Step(WaitToRoundEnd, GiveKits),
        // From the side, since the double-coins offer stands above the way home.
        Step(() => WaitToClickAnAnimatedButton(Direction.Right, Round?.HomeBtn, idTut: 0)),
    ];

    /// <summary>A kit, and then all of the third script.</summary>
    private IEnumerable<ForcedAction> SecondAction() =>
    [
        Step(WaitToChooseKit, () =>
        {
            if (!IsOutOfMissiles)
                Bridge.LogEvent("tut_2_start");
        }),
        .. ThirdAction(),
    ];

    /// <summary>A round that wins the ticket, and then all of the fourth script.</summary>
    private IEnumerable<ForcedAction> ThirdAction() =>
    [
        Step(() => WaitToScreenDetector(Round?.IngameDetector), HoldBackEndScreen),
        Step(WaitToRoundEnd, GiveTicket),
        .. FourthAction(),
    ];

    /// <summary>The ticket is put to use. Its time only runs once the player has seen the vehicles.</summary>
    private IEnumerable<ForcedAction> FourthAction() =>
    [
        Step(DontNeedToWait, GrantTicket),
        Step(() => WaitToClickAnAnimatedButton(Direction.Down, Round?.VehicleBtn, VehicleLesson, "Any ride, for free!"), () =>
        {
            Bridge.LogEvent("tut_3_start");
            Round?.FreeVehicleTicket.Display();
        }),
        Step(DontNeedToWait, StartTicket),
    ];

    /// <summary>Whether the kit lesson has nothing to show, and passes by itself.</summary>
    private static bool IsOutOfMissiles => Round?.Kit2Btn is { } cell && Save.KitAmount(cell.Require<KitItem>().ItemString) <= 0;

    private SceneObject? WaitToChooseKit() => IsOutOfMissiles
        ? DontNeedToWait()
        : WaitToClickAnAnimatedButton(Direction.Left, Round?.Kit2Btn, KitLesson, "Strap on a missile!");

    /// <summary>The round that ends may be in another scene than the one that the step began in.</summary>
    private SceneObject? WaitToRoundEnd()
    {
        if (!_nextActionSignal)
            HoldBackEndScreen();
        return WaitToCallback();
    }

    private void HoldBackEndScreen() => IngameUIController.Instance?.EndgameCallback ??= Signal;

    private void GiveKits()
    {
        if (App.Preferences.GetInt(FirstPrizeKey) == 1)
        {
            ShowEndgame();
            return;
        }
        App.Preferences.SetInt(FirstPrizeKey, 1);
        Bridge.LogEvent("tut_2_prize");
        AudioManager.Play(clips => clips.GetReward);
        foreach (KitItem kit in GameController.Instance?.KitItems ?? [])
            Rewards.Give(RewardSource.Tutorial, Reward.OfKit(kit.Id, PrizeKits));
        Round?.Claim.Tutorial1PrizeLoad(ShowEndgame);
        Round?.Claim.Open();
    }

    private void GiveTicket()
    {
        AudioManager.Play(clips => clips.GetReward);
        Save.TutorialState = TutorialState.JustTakeATicket;
        Bridge.LogEvent("tut_3_prize");
        Round?.Claim.Tutorial2PrizeLoad(ShowEndgame);
        Round?.Claim.Open();
    }

    private void GrantTicket()
    {
        GameFlowData.Instance.StartTicket = Save.IsUsingTicket = true;
        GameController.Instance?.CheckShopItem.Notices[CheckShopItem.VehicleNotice].SetActive(false);
    }

    private void StartTicket()
    {
        Round?.FreeVehicleTicket.Cast();
        Save.TutorialState = TutorialState.HaventSeenCustomFace;
    }
}
