/*
 * Changes the saved coins and sound setting in a headless game and checks what follows from them:
 * the counter's text and chimes, the coin achievement's stored progress, and the music. The tests
 * step the game by hand, because the counter catches up over several frames. Singletons such as
 * PlayerPersistentData.Instance are reached after a game has been created, and each test creates
 * its own.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;

namespace Tumblebones.Tests.Game.Core;

public sealed class CoinAndSoundTests
{
    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>
    /// A change of 3 is shown one coin at a time and without a chime. A change of 25 takes ten
    /// steps: nine of 25 / 10 = 2 reach 5018, and the tenth makes up the rest to 5025. A loss steps
    /// the same way downwards.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "5001 5002 5003")]
    [InlineData(25, 10, "5002 5004 5006 5008 5010 5012 5014 5016 5018 5025")]
    [InlineData(-25, 10, "4998 4996 4994 4992 4990 4988 4986 4984 4982 4975")]
    public void The_counter_counts_a_change_in_steps(int change, int chimes, string steps)
    {
        using var game = new HeadlessGame();
        int heard = 0;
        game.App.Audio.Played += clip => heard += clip == AudioManager.Instance.AddCoin ? 1 : 0;
        Save.Coin += change;

        List<string> shown = [];
        for (int frame = 0; frame < 30; frame++)
        {
            shown.Add(CoinPane.Instance.CoinText.Text);
            game.Step();
        }
        // A text may stay up for several frames, so repeats are dropped before the steps are
        // compared.
        Assert.Equal($"5000 {steps}", string.Join(' ', shown.Distinct()));
        Assert.Equal(chimes, heard);
    }

    [Fact]
    public void Overlapping_changes_end_on_the_true_balance()
    {
        using var game = new HeadlessGame();
        Save.Coin += 1000;
        game.Step(2);
        // The second change comes while the counter is still on its way to 6000, so the end must
        // be 5000 + 1000 - 2 = 5998.
        Save.Coin -= 2;
        game.Run(1);
        Assert.Equal("5998", CoinPane.Instance.CoinText.Text);
    }

    [Fact]
    public void The_coin_achievement_follows_the_balance_until_it_is_reached_and_then_pays()
    {
        using var game = new HeadlessGame();
        GameAchievement coins = GameFlowData.Instance.AchievementPool.Single(goal => goal.AchieId == AchievementId.Coins);
        // Progress that can't be parsed counts as zero: the loss of 300 below gives -300, not
        // -288.
        game.App.Preferences.SetString(coins.AchiePref, "12:rubbish");

        Save.Coin -= 300;
        Assert.Equal("-300:0", game.App.Preferences.GetString(coins.AchiePref));

        // Adding 300 first makes up for the loss, so progress lands exactly on the goal. Emptying
        // the balance afterwards must not take it back.
        Save.Coin += 300 + coins.AchieAmount;
        Save.Coin = 0;
        Assert.Equal($"{coins.AchieAmount}:1", game.App.Preferences.GetString(coins.AchiePref));
        // A goal that is reached but not yet taken does not count as complete.
        Assert.Equal(0, GameFlowData.Instance.CountComplete());

        GameFlowData.Instance.TakeAchievement(AchievementId.Coins);
        // The balance was zero before, so it now equals the reward alone.
        Assert.Equal((coins.AchieReward, 1), (Save.Coin, GameFlowData.Instance.CountComplete()));
    }

    [Fact]
    public void A_game_started_with_sound_off_is_silent_until_sound_is_switched_on()
    {
        var options = new HeadlessOptions();
        // The setting has to be stored before the game is created, since the test is about how it
        // starts.
        options.Preferences.SetBool("Sound", false);
        using var game = new HeadlessGame(options);
        AudioManager audio = AudioManager.Instance;
        List<AudioClip?> heard = [];
        game.App.Audio.Played += heard.Add;

        audio.ChangeVolumeBG(0.25f);
        audio.PlayAudioEffect(audio.BtnClick);
        Assert.Empty(heard);

        Save.Sound = true;
        audio.SetStateMusic();
        // Changing the volume of music that is already playing must not start the clip again, so
        // HomeBG is heard once.
        audio.ChangeVolumeBG(0.5f);
        Assert.Equal([audio.HomeBG], heard);
        Assert.True(audio.BgSource is { IsPlaying: true, Loop: true, Volume: 0.5f });
    }
}
