/*
 * Presses Enter on many kinds of card and checks that their way on is taken. Cards maps a name to
 * a function that starts a game, brings up the card and returns the game with a condition that
 * tells whether the card went on. The first test runs each entry through the same steps: condition
 * false, Enter, condition true. The second lays another card over a reward and checks that Enter
 * does not reach the reward until the upper one is gone.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Faces;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Progression.Wheels;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Rating;
using Tumblebones.Tests.Game.Editor;
using Tumblebones.Tests.Game.Front;
using Tumblebones.Tests.Game.Front.Faces;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Core.Screens;

public sealed class EnterKeyTests
{
    /// <summary>Each card, brought up as a player meets it, and what shows that its way on was taken.</summary>
    private static readonly Dictionary<string, Func<(HeadlessGame Game, Func<bool> WentOn)>> Cards = new()
    {
        ["reward"] = () =>
        {
            var game = new HeadlessGame(scene: SceneNames.Gameplay);
            OfferCoins(700);
            game.Run(0.5f);
            // Both halves matter: the coins must be paid and the card must be closed.
            return (game, () => Save.Coin == PlayerPersistentData.StartingCoins + 700 && !game.Shows("Claim"));
        },
        ["daily reward"] = () =>
        {
            // The stored text has to be in place before the game starts, so that the calendar
            // comes up on arrival.
            HeadlessGame game = Arrive(("DailyReward", "2017:12:20:-1"));
            game.Run(0.9f);
            return (game, () => Gains.Coins > 0 && !game.Opened().Calendar);
        },
        ["lucky wheel, its free spin ready"] = () =>
        {
            HeadlessGame game = Arrive();
            game.Click("Spin");
            game.Run(0.9f);
            // The spin itself is the way on here, so the wheel need not have stopped or paid.
            return (game, () => game.Find<Recycled_LuckySpinUI>().Spinning);
        },
        ["online bonus, which may be claimed twice over"] = () =>
        {
            HeadlessGame game = Arrive();
            game.Skip(TimeSpan.FromMinutes(2));
            game.Click("Bonus");
            game.Run(0.5f);
            // Enter takes the doubled claim, just as Escape does on this card.
            return (game, () => Gains.Coins == 200 && !game.Shows("Claim x2"));
        },
        ["match result"] = () =>
        {
            var game = new HeadlessGame();
            game.EnterMatch();
            game.FinishMatchWith(player: 900, opponent: 100);
            game.AwaitResult();
            game.Run(1);
            return (game, () => game.App.Scenes.Current == SceneNames.Menu);
        },
        ["new level, its name typed and the field left"] = () =>
        {
            var game = new MenuGame();
            game.Tap("Editor", "New level");
            game.Type("Hill");
            // The first Escape leaves the text field and not the card, so the Enter that follows
            // is for the card's button.
            game.Type(Key.Escape);
            return (game, () => game.App.Scenes.Current == SceneNames.Editor);
        },
        ["framing a face"] = () =>
        {
            var game = new MenuGame();
            game.Tap("Face");
            game.App.Data.WriteAllBytes("photo", SamplePhotos.Png);
            // The picker's answer is set before the slot is tapped, because the tap is what asks
            // for a photo.
            game.Picker.Choice = new(game.App.Data.PathOf("photo"));
            game.TapAt(game.Find<CustomFace_GridItemEvent>().GetItemBrutely(2));
            game.Tap("Choose");
            CropStep step = game.Find<CropStep>();
            // The step is found once and kept, so the condition still looks at the same cropper
            // after it has closed.
            return (game, () => step.Cropped is not null && !step.Cropper.IsOpen);
        },
        ["unsaved work"] = () =>
        {
            var game = new HeadlessGame();
            game.Edit(new("closetest"));
            // The added saw is the unsaved work that makes the request to close raise a question.
            game.Click("Add Saw");
            game.RequestClose();
            game.Run(1);
            // Enter must choose to stay: the app is not closing, the question is gone and the
            // editor's options are back.
            return (game, () => !game.App.IsClosing && !game.FindAll("Stay").Any(game.CanClick) && game.Shows("Options"));
        },
    };

    /// <summary>
    /// The cases carry names alone; a card and its game are built when the test for that name runs.
    /// </summary>
    public static TheoryData<string> CardNames => [.. Cards.Keys];

    [Theory]
    [MemberData(nameof(CardNames))]
    public void Enter_presses_the_one_free_way_on_of_the_card_in_front(string card)
    {
        (HeadlessGame game, Func<bool> wentOn) = Cards[card]();
        using (game)
        {
            // Without this check, a card that closes by itself would pass as if Enter had worked.
            Assert.False(wentOn(), "The card went on by itself.");
            Enter(game);
            game.Run(1);
            Assert.True(wentOn());
        }
    }

    /// <summary>A card that Enter leaves alone, and one that goes at any key, the Enter that takes it going no further.</summary>
    [Theory]
    [InlineData("rating")]
    [InlineData("tip")]
    public void Enter_does_not_reach_a_reward_under_another_card_until_that_card_goes(string above)
    {
        using var game = new HeadlessGame(scene: SceneNames.Gameplay);
        OfferCoins(700);
        game.Run(0.5f);
        if (above == "rating")
        {
            RatePanel.Instance.Show();
        }
        else
        {
            // Interstitials have to be allowed first, or there might be no card above the reward
            // to test with.
            game.AllowInterstitials();
            KesmoBridge.Instance.ShowInterstitial(() => { });
        }
        game.Run(1);

        Enter(game);
        // In both cases the first Enter pays nothing. The rating card is still there after it,
        // while the tip has gone, as the next line confirms.
        Assert.Equal((PlayerPersistentData.StartingCoins, above == "rating"), (Save.Coin, RatePanel.Instance.IsActive));
        Assert.False(game.IsAdShowing);
        Assert.True(game.Shows("Claim"));

        // Enter leaves the rating card alone, so Escape has to remove it. The tip needs no further
        // key.
        if (above == "rating")
            game.Type(Key.Escape);
        game.Run(1);
        Enter(game);
        // With nothing above it, the reward takes this Enter and is paid once.
        Assert.Equal(PlayerPersistentData.StartingCoins + 700, Save.Coin);
    }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    private static void OfferCoins(int coins)
    {
        ClaimPopUp_DataLoad reward = IngameRefs.Instance.Claim;
        reward.Open();
        // The coins are paid by the callback and not by showing the card, so the balance tells
        // whether the claim was pressed.
        reward.BonusCoinLoad("Spin Reward", coins, () => Rewards.EarnCoins(coins, RewardSource.OnlineBonus));
    }

    private static void Enter(HeadlessHost game)
    {
        game.Type(Key.Enter);
        game.Settle();
    }
}
