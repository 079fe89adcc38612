/*
 * Checks the ticket that opens the vehicles for 30 minutes and then locks them again. The
 * constructor casts one in a round at 23:50, so that its time runs across midnight, and each test
 * starts from there. The start is kept in the save as text, from which the time left is worked out
 * again after a restart.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Timers;

namespace Tumblebones.Tests.Game.Front.Timers;

public sealed class TicketTests : IDisposable
{
    /// <summary>
    /// A vehicle that the player does not own, so MayRide is true only while the ticket runs.
    /// </summary>
    private const int DearVehicle = 12;

    private readonly MenuGame _game = new(levelsFinished: 3);

    public TicketTests()
    {
        _game.Clock.SetUtcNow(new(2030, 3, 4, 23, 50, 0, TimeSpan.Zero));
        // The round comes first, because the ticket's timer is looked up in its scene.
        _game.EnterRound(TestTrack.Template);
        (_game.Save.IsUsingTicket, GameFlowData.Instance.StartTicket) = (true, true);
        Ticket.Cast();
    }

    private TicketTime Ticket => _game.Find<TicketTime>();
    private bool MayRide => _game.Save.HasShopItem(SHOP_TYPE.VEHICLE, DearVehicle);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ticket_starts_whole_and_runs_on_across_a_restart_and_midnight()
    {
        Assert.Equal("0:30:00", Ticket.LbTime.Text);
        Assert.StartsWith("2030:3:4:23:50:", _game.Save.TicketTriggeredTime);

        _game.Restart(TimeSpan.FromMinutes(20));
        _game.EnterRound(TestTrack.Template);

        // The clock now stands at 0:10 on the next day. The seconds are left open, as entering the
        // rounds takes some of the time.
        Assert.StartsWith("0:09:5", Ticket.LbTime.Text);
        Assert.True(Ticket.TargetDisplay.IsActive && MayRide);
    }

    /// <summary>Where the shop shows the vehicles as free to ride, a price now stands, which a player would press unawares.</summary>
    [Fact]
    public void Its_end_locks_the_vehicles_again_in_an_open_shop_and_says_so()
    {
        _game.Tap("Vehicle");
        Assert.DoesNotContain(_game.App.Scenes.FindAll<Recycled_ShopItemUI>(), cell => cell.Locker.IsActive);

        _game.Skip(TimeSpan.FromMinutes(30));
        _game.Step();

        // Both must be false: the display has gone and the vehicle is locked.
        Assert.False(Ticket.TargetDisplay.IsActiveSelf || MayRide);
        Assert.Contains(_game.App.Scenes.FindAll<Recycled_ShopItemUI>(), cell => cell.Locker.IsActive);
        Assert.Contains("The free rides are over", _game.Texts());
    }

    [Fact]
    public void It_also_ends_for_a_player_who_only_plays_matches()
    {
        _game.Restart(TimeSpan.FromHours(1));

        // No further round is entered, so the ticket has to end without the round's timer.
        _game.Enter(SceneNames.OnlineFake);

        Assert.False(MayRide);
    }

    /// <summary>
    /// 23:19 lies 31 minutes before the ticket's cast, one more than it lasts. A time that cannot
    /// be read counts as over, one in the future as running.
    /// </summary>
    [Theory]
    [InlineData("2030:3:4:23:19:0", false)]
    [InlineData("rubbish", false)]
    [InlineData("2031:1:1:0:0:0", true)]
    public void The_stored_time_decides_when_the_next_round_starts(string stamp, bool isRunning)
    {
        _game.Save.TicketTriggeredTime = stamp;

        _game.EnterRound(TestTrack.Template);

        Assert.Equal((isRunning, isRunning), (MayRide, Ticket.TargetDisplay.IsActive));
    }

    /// <summary>A clock set back behind the ticket's start: the ticket counts from then on, and does not start afresh.</summary>
    [Fact]
    public void A_start_in_the_future_counts_from_now_and_is_not_renewed_at_each_start()
    {
        _game.Save.TicketTriggeredTime = "2031:1:1:0:0:0";
        _game.Restart();
        _game.EnterRound(TestTrack.Template);
        Assert.Equal("0:30:00", Ticket.LbTime.Text);

        // If the future start stayed in the save, this restart would show 0:30:00 again instead of
        // the time left.
        _game.Restart(TimeSpan.FromMinutes(20));
        _game.EnterRound(TestTrack.Template);

        Assert.StartsWith("0:09:5", Ticket.LbTime.Text);
    }
}
