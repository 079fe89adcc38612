/*
 * Follows a round from launch to end screen and back, and checks what starts, stops or abandons
 * it. Most tests enter a flat level and either let the simulation end the round, through the rest
 * countdown or the time limit, or call EndGame to end it at once. States, score, coins and events
 * are then read from the game and compared, with simulated time in place of real time.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class RoundFlowTests
{
    [Fact]
    public void A_round_scores_ends_by_itself_pays_and_can_be_played_again()
    {
        using var game = new RoundGame();
        GameController round = game.EnterRound();
        int coins = game.Save.Coin;
        List<GAMESTATE> states = [];
        // Subscribed before the launch, so that the list starts with SIMULATING.
        round.OnStateChange += states.Add;

        game.Launch();
        game.AwaitPayout();

        Score score = round.ScoreP1;
        long total = score.TotalScore;
        Assert.True(score is { DamageScore: > 0, AirScore: > 0 });
        // The six labels are listed in the same order as the score's parts, so a line showing the
        // wrong part fails here.
        Assert.Equal(
            [score.DamageScore, score.AirScore, score.FlipScore, score.BoneBreakScore, score.VehicleScore, total],
            "Damage,Air time,Flips,Bones,Vehicle,Total".Split(',').Select(line => long.Parse(game.TextOf(line))));
        // The first round sets a new best, so the bonus of a twentieth, at least 1, is due: a
        // total of 3000 would pay 100 + 5.
        Assert.Equal(coins + total / 30 + Math.Max(1, total / 30 / 20), game.Save.Coin);
        Assert.Equal((1, 1), (game.Save.AmountPlay, GameFlowData.Instance.SimulateCount));
        Assert.Equal(
            [1, total, game.Doll.ListBreakPart.Count, game.Doll.ListTearedPart.Count],
            GameFlowData.Instance.AchievementPool.Take(4).Select(achievement => achievement.CurrentPlayingAmount));
        Assert.Equal(
            ["play_offline_lv_0", "play_offline_vehicle_-1", "play_offline_skin_0"],
            game.Events.Where(name => name.StartsWith("play_", StringComparison.Ordinal)));

        game.Click("AGAIN");
        game.Run(0.5f);

        Assert.Equal([GAMESTATE.SIMULATING, GAMESTATE.POSTGAME, GAMESTATE.PREGAME_READY], states);
        Assert.Equal(("0", $"{total}"), (game.TextOf("Score"), game.TextOf("Best")));
        // AGAIN must leave one doll with nothing broken; a leftover from the last round would make
        // it two.
        Assert.Empty(Assert.Single(game.App.Scenes.FindAll<Doll>()).ListBreakPart);
        Assert.False(round.BreakHead);
        Assert.True(game.CanClick(game.Find("PowerBar")));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_round()
    {
        // Being static, the function cannot capture anything from the test, and each call builds
        // its own game. The results are compared exactly, without tolerance.
        static (long, Vector2) Play()
        {
            using var game = new RoundGame();
            game.EnterRound();
            game.Launch(0.8f);
            game.AwaitRoundEnd();
            return (game.Round.ScoreP1.TotalScore, game.Doll.Hip.Transform.Position);
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_doll_at_rest_gets_a_blank_second_and_three_numbers_and_starts_over_when_it_moves()
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        // A weak launch, so that the doll soon lies still and the countdown begins.
        game.Launch(0.1f);
        game.RunUntil(() => round.LbCount.Text == "2");

        // Throws the parts upward in the middle of the count; two steps later the countdown must
        // have been called off.
        foreach (DollPart part in game.Doll.Parts.Values)
            part.Body.Velocity = new(0, 15);
        game.Step(2);
        Assert.False(round.LbCount.IsActive);

        // Notes when each text first appeared. The list is emptied whenever the counting stops, so
        // what remains is the last countdown, the one that ended the round.
        List<(string Text, float Since)> shown = [];
        game.RunUntil(() =>
        {
            if (!round.Countdown.Counting)
                shown.Clear();
            else if (shown.Count == 0 || shown[^1].Text != round.LbCount.Text)
                shown.Add((round.LbCount.Text, game.App.Time.Now));
            return round.State == GAMESTATE.POSTGAME;
        });
        // Measured back from the end: the blank text appears 4 seconds before it, then 3, 2 and 1,
        // which makes a second for each.
        Assert.Equal([("", 4), ("3", 3), ("2", 2), ("1", 1)],
            shown.Select(step => (step.Text, Math.Round(game.App.Time.Now - step.Since, 1))));
    }

    [Fact]
    public void A_doll_that_never_rests_is_stopped_after_90_seconds()
    {
        using var game = RoundGame.OnLevel();
        game.Doll.At(5000, 0);
        game.Launch();
        float launched = game.App.Time.Now;

        game.AwaitRoundEnd();

        Assert.Equal(90, game.App.Time.Now - launched, 0.1f);
    }

    [Fact]
    public void Points_count_only_in_flight()
    {
        using var game = RoundGame.OnLevel();
        Score score = game.Round.ScoreP1;

        // The four amounts differ in their decimal place, so a wrong sum tells which phase leaked:
        // 320 would mean that points counted during the pause.
        score.AddScore(1, SCORE_TYPE.VEHICLE);
        game.Launch(0.1f);
        score.AddScore(20, SCORE_TYPE.VEHICLE);
        // The launch may add points of its own, so the display is checked against the total and
        // the vehicle score is checked alone at the end.
        Assert.Equal($"{score.TotalScore}", game.TextOf("Score"));
        game.Round.PauseGame();
        score.AddScore(300, SCORE_TYPE.VEHICLE);
        game.Round.ResumeGame();
        game.Round.EndGame();
        score.AddScore(4000, SCORE_TYPE.VEHICLE);

        Assert.Equal(20, score.VehicleScore);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Restart_is_offered_once_a_level_has_been_finished(int finished, bool isOffered)
    {
        using var game = RoundGame.OnLevel();
        game.Save.LevelFinishCount = finished;

        game.Launch();

        Assert.Equal(isOffered, game.Shows("Restart"));
    }

    [Fact]
    public void Restart_abandons_the_round_with_its_countdown_after_the_interstitial_that_is_due()
    {
        using var game = RoundGame.OnLevel();
        game.AllowInterstitials();
        int coins = game.Save.Coin;
        game.Launch(0.1f);
        // Less than a second of the countdown is left; had it survived the restart, it would end
        // the next round within the two seconds run below.
        game.RunUntil(() => game.Round.LbCount.Text == "1");

        game.Click("Restart");
        game.CloseAd();
        Assert.False(game.Round.LbCount.IsActive);
        game.Launch();
        game.Run(2);

        // The unchanged coins show that the abandoned round paid nothing.
        Assert.Equal((GAMESTATE.SIMULATING, coins), (game.Round.State, game.Save.Coin));
    }

    [Fact]
    public void The_rating_prompt_comes_after_the_sixth_round_and_every_fifth_from_the_tenth_until_the_game_is_rated()
    {
        using var game = RoundGame.OnLevel();
        List<int> prompted = [];

        for (int played = 1; played <= 25; played++)
        {
            // Despite the name, 1 is the value that silences the prompt, which is why 25 is
            // missing from the result.
            game.Save.CanShowRate = played > 20 ? 1 : 0;
            game.Round.StartSimulate(0);
            game.Round.EndGame();
            if (RatePanel.Instance.IsActive)
                prompted.Add(played);
            // Hidden again after each round, so that the next check sees a prompt of that round
            // and not an old one.
            RatePanel.Instance.SetActive(false);
            game.Round.ResetSimulateNoAds();
        }

        Assert.Equal([6, 10, 15, 20], prompted);
    }

    [Fact]
    public void A_callback_stands_in_for_one_end_screen_which_can_then_be_opened_once()
    {
        using var game = RoundGame.OnLevel();
        int calls = 0;
        // Used up by the first round's end: calls stays at 1 after the second round, which opens
        // the end screen itself.
        game.Hud.EndgameCallback = () => calls++;

        game.FinishRoundWith(3000);
        Assert.False(game.Shows("Endgame"));
        game.Hud.ShowEndgame(isPopUp: true);
        game.AwaitPayout();
        // A second opening in the same round must not count the level as finished again, so the
        // count rises by one.
        game.Hud.ShowEndgame(isPopUp: true);
        Assert.Equal(RoundGame.FinishedBefore + 1, game.Save.LevelFinishCount);

        game.Click("AGAIN");
        game.FinishRoundWith(0);
        Assert.Equal((1, true), (calls, game.Shows("Endgame")));
    }
}
