/*
 * Checks how energy refills over time: one unit for each 30 minutes, up to 5, whether the game is
 * running, in a round or closed. The tests spend units through the bar, move the clock with Skip
 * or Restart, and then read State, which compares the save with the bar on the way. The refill is
 * counted from a time stamp in the preferences, so a period that has begun must survive restarts,
 * further spending and ads.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Results;

namespace Tumblebones.Tests.Game.Front.Timers;

public sealed class EnergyTests : IDisposable
{
    /// <summary>
    /// The preference in which the start of the running period is stored as text.
    /// </summary>
    private const string StampKey = "LastTimeResetEnergy";

    private readonly MenuGame _game = new(levelsFinished: 3);

    /// <summary>
    /// Looked up at each use, so that no test holds on to a bar from before a restart.
    /// </summary>
    private static EnergyBarUI Bar => EnergyBarUI.Instance;

    /// <summary>The count as it is stored and shown, and the minutes to the next unit, rounded up.</summary>
    private (int Count, int? Minutes) State
    {
        get
        {
            // Reading the state also checks it: the label must match the save, and the plus button
            // shows only below 5.
            Assert.Equal($"{_game.Save.Energy}", Bar.EnergyTxt.Text);
            Assert.Equal(_game.Save.Energy < 5, Bar.AddEnergy.IsActiveSelf);
            // The label holds minutes and seconds, so "0:" is put in front to keep them from being
            // read as hours and minutes. Rounding up hides the few seconds a test takes: "14:58"
            // gives 15.
            return (_game.Save.Energy, Bar.EnergyTimeTxt.Text == "Full"
                ? null
                : (int)Math.Ceiling(TimeSpan.Parse($"0:{Bar.EnergyTimeTxt.Text}").TotalMinutes));
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// From 3 units, 45 minutes bring one back and leave 15 of the next period to wait. 29 minutes
    /// bring none, and long absences stop at 5, even after a hundred years.
    /// </summary>
    [Theory]
    [InlineData(2, 190, 5, null)]
    [InlineData(3, 45, 4, 15)]
    [InlineData(0, 29, 0, 1)]
    [InlineData(0, 14 * 60 + 5, 5, null)]
    [InlineData(0, 100 * 365 * 24 * 60, 5, null)]
    public void Time_away_brings_whole_units_back(int energy, int minutesAway, int count, int? minutesLeft)
    {
        SpendDownTo(energy);

        _game.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal((count, minutesLeft), State);
    }

    [Fact]
    public void A_period_is_credited_once_however_often_the_game_starts()
    {
        SpendDownTo(0);
        _game.Restart(TimeSpan.FromMinutes(40));
        _game.Restart();
        _game.Restart();
        Assert.Equal((1, 20), State);

        // 40 + 25 = 65 minutes make two units and 5 minutes of the third period, so 25 are left;
        // five more leave 20.
        _game.Skip(TimeSpan.FromMinutes(25));
        Assert.Equal((2, 25), State);
        _game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal((2, 20), State);
    }

    [Theory]
    [InlineData("03/05/2031 10:00:00")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("gestern")]
    [InlineData("")]
    public void A_stamp_from_the_future_or_of_rubbish_takes_nothing_away_and_the_refill_goes_on(string stamp)
    {
        SpendDownTo(2);
        // Set after the spending, because the first unit spent writes a stamp of its own. A stamp
        // at the end of the year 9999 leaves no room to add a period to it.
        _game.App.Preferences.SetString(StampKey, stamp);

        // A stamp that cannot be used is replaced by the present, so a whole period of 30 minutes
        // starts here.
        _game.Restart();
        Assert.Equal((2, 30), State);
        _game.Restart(TimeSpan.FromMinutes(31));
        Assert.Equal((3, 29), State);
    }

    [Fact]
    public void The_refill_runs_from_the_first_unit_spent_and_goes_on_behind_a_round()
    {
        // Three hours with a full bar earn nothing in advance: the stamp shows the time of the
        // first spending, and the second one does not move it.
        _game.Skip(TimeSpan.FromHours(3));
        Bar.Spend();
        Assert.StartsWith("03/04/2030 13:00:", _game.App.Preferences.GetString(StampKey));
        _game.Skip(TimeSpan.FromMinutes(10));
        Bar.Spend();
        Assert.Equal((3, 20), State);

        _game.EnterRound();
        // 10 + 51 = 61 minutes since the first unit was spent, just enough for the two that are
        // missing.
        _game.Skip(TimeSpan.FromMinutes(51));
        Assert.Equal((5, null), State);
    }

    [Fact]
    public void The_bar_shows_in_the_menu_and_on_the_end_screen_but_not_in_a_round()
    {
        Assert.True(Bar.TimerGroup.IsActive);
        _game.EnterRound(TestTrack.Template);
        Assert.False(Bar.TimerGroup.IsActive);

        _game.Launch(0.1f);
        _game.AwaitPayout();
        Assert.True(Bar.TimerGroup.IsActive);
        // The retry leads from the end screen back into a round, so the bar has to hide again
        // without a new scene being entered by the test.
        _game.Find<Recycled_EndgameUIController>().WatchAdTryOnceMore();
        _game.WatchAd();
        Assert.False(Bar.TimerGroup.IsActive);

        _game.Enter(SceneNames.Menu);
        Assert.True(Bar.TimerGroup.IsActive);
    }

    [Fact]
    public void An_ad_gives_one_unit_and_the_pop_up_closes_when_the_bar_is_full()
    {
        SpendDownTo(3);
        _game.Tap("AddEnergy", "WatchForEnergy");
        _game.CloseAd();
        Assert.Equal(3, State.Count);

        // The ad adds its unit without restarting the period: 10 minutes are gone, so 20 remain,
        // and those then bring the fifth unit and close the pop-up.
        _game.Skip(TimeSpan.FromMinutes(10));
        _game.Tap("WatchForEnergy");
        _game.WatchAd();
        _game.Settle();
        Assert.Equal((4, 20), State);
        Assert.Equal("4", ShopEnergyUI.Instance.AmountLiveTxt.Text);
        Assert.Equal(Bar.EnergyTimeTxt.Text, ShopEnergyUI.Instance.TimeTxt.Text);
        Assert.Contains("earn_virtual_currency(virtual_currency_name=energy, value=1)", _game.Events);
        Assert.Contains("rewardads_energy", _game.Events);

        _game.Skip(TimeSpan.FromMinutes(20));
        _game.Settle();
        Assert.False(ShopEnergyUI.Instance.IsActive);
    }

    [Fact]
    public void A_match_without_energy_offers_the_refill()
    {
        SpendDownTo(0);

        _game.Tap("PvP");

        Assert.True(ShopEnergyUI.Instance.IsActive);
    }

    /// <summary>
    /// Spends through the bar instead of setting the save, so that the stamp is written as in play.
    /// It can only lower the count.
    /// </summary>
    private void SpendDownTo(int energy)
    {
        while (_game.Save.Energy > energy)
            Bar.Spend();
    }
}
